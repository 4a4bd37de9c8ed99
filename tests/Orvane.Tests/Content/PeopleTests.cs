/*
 * Measures figures at rest and one figure posed through each clip. Posed applies the clip to a
 * fresh pose, solves the skeleton into joint matrices and moves each vertex by its single bone, so
 * the clip test sees where the animation really puts the body.
 */
namespace Orvane.Tests;

/// <summary>Checks the people's models and clips for what a screenshot of one moment would miss.</summary>
public class PeopleTests
{
    private const int Frames = 40;

    [Fact]
    public void EveryFigureStandsOnTheGroundWithinItsTriangleBudget()
    {
        Mesh[] crowd = [.. People.Customers, .. People.Vips, .. People.Visitors, People.Worker];
        Mesh[] staff = [People.Cashier, People.Cleaner, People.Feeder, People.TrainerClerk, People.ForemanClerk];
        Assert.All([.. crowd, .. staff, .. SkinLooks.All.Select(skin => skin.Mesh)], (Mesh figure) =>
        {
            Assert.InRange(figure.Geometry.Indices.Length / 3, 1, crowd.Contains(figure) ? 1000 : 1800);
            Assert.InRange(figure.Geometry.Min.Y, -0.05f, 0.01f);
        });
    }

    [Fact]
    public void NoClipSinksIntoTheGroundOrJumpsWhereItLoops()
    {
        // Reflection takes in each new clip by itself, but requires every public property of
        // PeopleClips to be a static AnimationClip.
        var clips = typeof(PeopleClips).GetProperties();
        Assert.NotEmpty(clips);
        Assert.All(clips, property =>
        {
            var clip = (AnimationClip)property.GetValue(null)!;
            // One sample more than Frames makes progress run from 0 to exactly 1, so the ends of a
            // loop can be compared.
            var frames = Enumerable.Range(0, Frames + 1).Select(frame => Posed(clip, (float)frame / Frames)).ToArray();
            Assert.InRange(frames.Min(frame => frame.Min(point => point.Y)), -0.1f, 0.3f);
            if (clip.Loops)
                Assert.InRange(frames[0].Zip(frames[^1], Vector3.Distance).Max(), 0, 0.01f);
        });
    }

    private static Vector3[] Posed(AnimationClip clip, float progress)
    {
        var (figure, pose, joints) = (SkinLooks.All[0].Mesh, new Pose(), new Matrix4x4[Skeleton.MaxJoints]);
        clip.Apply(pose, progress);
        figure.Skeleton!.Solve(pose, joints);
        return Array.ConvertAll(figure.Geometry.Vertices, vertex => Vector3.Transform(vertex.Position, joints[vertex.Bone]));
    }
}
