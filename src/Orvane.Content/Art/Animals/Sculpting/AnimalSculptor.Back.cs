/*
 * Adds plates, spikes, sails, feathers and tail ends to the body, one chained call per feature. A
 * method walks a row of places along the spine, or goes to one fixed place, and there enters a
 * local space in which +Y points away from the body. Positions along the spine grow from the tail
 * toward the neck. The builder's bone and current space are shared state: the bone must be set
 * before a shape is added, and each space is left again when its using ends.
 */
namespace Orvane.Content;

// What grows on the neck, back and tail.
internal sealed partial class AnimalSculptor
{
    /// <summary>
    /// Not of unit length: it measures about 1.06, so spikes along it come out some 6% longer than
    /// the length asked for.
    /// </summary>
    private static readonly Vector3 SweptBack = new(0, 1, -0.35f);

    /// <summary>Two staggered rows of plates, splayed so that they show from above.</summary>
    public AnimalSculptor Plates(float height, float from = 2.8f, float to = 9, int count = 9)
    {
        var side = 1;
        foreach (var (along, swell) in Row(from, to, count))
        {
            // Swell scales a plate between 35% and 100% of the height: with height 0.56, from
            // 0.196 at swell 0 to 0.56 at swell 1.
            var size = height * (0.35f + 0.65f * swell);
            // Flipped before use, so the first plate leans to -16 degrees, the next to +16, and so
            // on.
            side = -side;
            OnSkin(along, 16 * side, () =>
            {
                using (builder.At(default, new(0, 90, 0)))
                    Leaf(size, size * 0.68f, accent, accent.Lighter(0.15f));
            });
        }

        return this;
    }

    /// <summary>A row of soft points down the spine.</summary>
    public AnimalSculptor Ridge(float height, float from = 2, float to = 10, int count = 8)
    {
        foreach (var (along, swell) in Row(from, to, count))
        {
            OnSkin(along, 0, () =>
            {
                // Leans each point 12 degrees back and thins it to 70% across, so that the row
                // reads as a crest.
                using (builder.At(default, new(-12, 0, 0), new(0.7f, 1, 1)))
                    Spike(height * (0.5f + 0.5f * swell), 0.045f + height * 0.26f * swell, accent, 4);
            });
        }

        return this;
    }

    /// <summary>A row of spikes on each side, so many degrees down from the spine.</summary>
    public AnimalSculptor BackSpikes(float length, float around, int count, float from = 4.5f, float to = 8.7f)
    {
        // Longer spikes get a thicker base and a fifth side: 0.22 gives radius 0.071 and 5 sides,
        // 0.13 gives 0.0665 and 4. A length of exactly 0.15 still gets 4.
        var (radius, sides) = (0.06f + length * 0.05f, length > 0.15f ? 5 : 4);
        foreach (var (along, swell) in Row(from, to, count))
            OnFlanks(along, around, () => Spike(length * (0.6f + 0.4f * swell), radius, horn, sides));
        return this;
    }

    /// <summary>A great spike on each shoulder, swept forward by so many degrees.</summary>
    public AnimalSculptor ShoulderSpikes(float length, float sweep) => OnFlanks(8.2f, 68, () =>
    {
        using (builder.At(default, new(sweep, 0, 0)))
            Horn(length, 0.085f, sweep / 120, horn);
    });

    /// <summary>A ribbed fin down the back.</summary>
    public AnimalSculptor Sail(float length, float height, float scallop = 0)
    {
        builder.Bone = AnimalJoint.Trunk;
        // The base starts inside the torso, at 0.6 of its half-height, so no gap shows under the
        // fin. The fin tilts with the trunk, and the quarter turn then sets its flat side along
        // the body.
        using (builder.At(new(0, plan.Stance + plan.Torso.Y * 0.6f, -0.12f), new(-plan.Tilt, 0, 0)))
        using (builder.At(default, new(0, 90, 0)))
        {
            // A scalloped edge needs 20 steps to show its curves, where a plain one does with 12.
            // The ribs change colour every two bands after the first: band 0 is accent, 1 and 2
            // lighter, 3 and 4 accent.
            builder.Plate(
                Arc(length, height, 196, scallop > 0 ? 20 : 12, scallop),
                0.26f,
                [0.8f, 1],
                facet => facet.Row == 1 ? marks : (facet.Band + 1) / 2 % 2 == 0 ? accent : accent.Lighter(0.4f));
        }

        return this;
    }

    public AnimalSculptor Hump(float height)
    {
        var radii = new Vector3(plan.Torso.X * 0.62f, height, plan.Torso.Z * 0.9f);
        // Sunk by 0.08 so that the rim of the ball stays under the skin.
        OnSkin(Anatomy.Middle - 0.4f, 0, () => builder.Ball(new(0, -0.08f, 0), radii, marks, 14));
        return this;
    }

    /// <summary>A collar of feathers.</summary>
    public AnimalSculptor Ruff(float length)
    {
        // Ends at 315 degrees because 360 would put a second leaf on top of the first.
        foreach (var (around, _) in Row(0, 315, 8))
        {
            OnSkin(Anatomy.Chest + 1, around, () =>
            {
                using (builder.At(default, new(-48, 0, 0)))
                    Leaf(length, length * 0.8f, accent, accent);
            });
        }

        return this;
    }

    /// <summary>A brush of bristles on the tail.</summary>
    public AnimalSculptor Quills(float length)
    {
        foreach (var (along, swell) in Row(2, 5, 5))
            OnFlanks(along, 14, () => Spike(default, SweptBack * length * (0.6f + 0.4f * swell), 0.04f, accent, 4));
        return this;
    }

    public AnimalSculptor TailSpikes(float length)
    {
        foreach (var along in (ReadOnlySpan<float>)[1.15f, 1.95f])
            OnFlanks(along, 55, () => Spike(default, SweptBack * length, 0.055f, horn));
        return this;
    }

    /// <summary>
    /// Two overlapping balls, each reaching 1.35 radii to its side, so a radius of 0.21 makes a
    /// club about 0.57 wide.
    /// </summary>
    public AnimalSculptor Club(float radius) => OnTailTip(() =>
        builder.Mirrored(_ => builder.Ball(new(radius * 0.5f, 0, 0), new Vector3(0.85f, 1.05f, 0.8f) * radius, accent, 6)));

    public AnimalSculptor TailFan(float length, int feathers = 3) => OnTailTip(() =>
    {
        // Moves the roots back up the tail by 0.3 of the length so that the feathers overlap it.
        // The spread grows by 28 degrees per extra feather: 56 for three, 112 for five.
        using (builder.At(new(0, -length * 0.3f, 0.02f)))
            Feathers(feathers, 28 * (feathers - 1), length);
    });

    /// <summary>A thick, furry end to the tail.</summary>
    public AnimalSculptor Brush(float radius) => OnTailTip(() => builder.Tube(
        [
            new(new Vector3(0, -2.4f, -0.4f) * radius, radius * 0.3f),
            new(new Vector3(0, -1.3f, -0.1f) * radius, radius * 0.9f),
            new(default, radius),
            new(new Vector3(0, 0.9f, 0.15f) * radius, radius * 0.6f),
            new(new Vector3(0, 1.7f, 0.4f) * radius, 0),
        ],
        facet => facet.Row < 2 ? accent : horn,
        8));

    /// <summary>Sculpts with +Y carrying on along the tail and +Z upward.</summary>
    private AnimalSculptor OnTailTip(Action sculpt)
    {
        builder.Bone = AnimalJoint.Tail + AnimalJoint.TailLinks - 1;
        // The direction runs from ring 2 to ring 1, out of the body; swapped, the shapes would
        // grow back into the tail.
        using (builder.Aimed(anatomy.Spine[1].Center, anatomy.Spine[1].Center - anatomy.Spine[2].Center))
            sculpt();
        return this;
    }
}
