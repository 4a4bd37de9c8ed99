/*
 * Draws small scenes through the renderer and checks the colours of chosen pixels, the triangles
 * and draw calls counted, or how sprites were painted. The constructor builds what the tests
 * share: a run whose scene has a camera and green ground, and a darkroom that draws in a window on
 * the virtual screen. A test adds nodes, steps the run where the simulation matters, then calls
 * Draw for the counters or Take for a bitmap. World points pass through the main camera to screen
 * points, and those through the display to pixels.
 */
using SDL;
using SkiaSharp;

namespace Orvane.Tests;

[Collection(DrawingHere.Name)]
public sealed class RendererTests : IDisposable
{
    private static readonly Color Grass = Color.Hex(0x80C050);
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Blue = Color.Hex(0x0000FF);
    /// <summary>
    /// The centre is half a unit up, so the box stands on its node's origin: y runs from 0 to 1,
    /// and x and z from -0.5 to 0.5.
    /// </summary>
    private static readonly Mesh Brick = MeshBuilder.Sculpt(mesh => mesh.Box(Vector3.UnitY / 2, Vector3.One, Red));

    private readonly Run run = new(1, new CollectedLog());
    private readonly Darkroom darkroom;

    public RendererTests(VirtualScreen screen)
    {
        // The native libraries do not see changes to the runtime's copy of the environment.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        // DISPLAY matters only to the X11 driver, so that driver is asked for by name. Both
        // settings must be in place before the darkroom opens its window.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        darkroom = new Darkroom(asInWindow: true);
        // From a height of 14, a pitch of 48 degrees meets the ground 14 / tan 48°, about 12.6,
        // further on, near z 0.6. The points checked around the origin therefore fall well inside
        // the picture.
        var eye = Scene.AddChild("Camera", new Vector3(0, 14, -12));
        eye.Rotation = Rotations.Euler(48, 0, 0);
        eye.Add(new Camera());
        // Centred at y -1 and 2 thick, so its top lies at y 0, where the shadows are looked for.
        var ground = MeshBuilder.Sculpt(mesh => mesh.Box(-Vector3.UnitY, new(99, 2, 99), Grass));
        Scene.AddChild("Ground").Add(new MeshRenderer(ground));
    }

    private Node Scene => run.Scenes.Current;

    [LinuxFact]
    public void TheWorldIsLitShadedPosedAndLayered()
    {
        var roof = Scene.AddChild("Roof", new Vector3(-3, 4, 0));
        roof.Add(new MeshRenderer(Brick));
        Scene.AddChild(new Node("Hidden") { IsDrawn = false, LocalPosition = new(3, 0, 4) }).Add(new MeshRenderer(Brick));
        var actor = Scene.AddChild("Actor", new Vector3(0, 0, -4));
        // The clip shifts the only joint by 2 along x whatever the time, so the brick must appear
        // at x 2 while its node stays at x 0.
        actor.Add(new ClipPlayer()).Play(new AnimationClip(1, (pose, _) => pose.Offsets[0] = new Vector3(2, 0, 0)));
        var model = new Mesh(() => Brick.Geometry, new Skeleton(new Skeleton.Joint(-1, default)));
        actor.AddChild("Model").Add(new MeshRenderer(model));
        var pad = Scene.AddChild(new Widget("Pad") { LocalPosition = new(2, 0, -4), Size = new(3) });
        pad.Rotation = Rotations.Euler(90, 0, 0);
        pad.Add(new Canvas { IsInWorld = true });
        pad.Add(new Image { Color = Blue });
        for (var i = 0; i < 30; i++)
            run.Step();

        using var picture = darkroom.Take();
        var sun = Camera.Main.Lighting.SunDirection;
        // The shadow's middle is found by sliding the brick's centre, at height 4.5, along the
        // sun's direction until y is 0. With a sun y of -0.5 the factor is -9, and taking away -9
        // suns lowers the point by 4.5; the sign cancels, so either direction of the vector works.
        AssertShows(Grass * Camera.Main.Lighting.Shade, picture, new Vector3(-3, 4.5f, 0) - sun * (4.5f / sun.Y));
        // The top of the hidden brick would cover this point, so grass proves that it was left
        // out.
        AssertShows(Grass, picture, new Vector3(3, 1, 4));
        // The actor's unposed place must be empty, and the next check finds the brick at its posed
        // one.
        AssertShows(Grass, picture, new Vector3(0, 1, -4));
        AssertShows(Red, picture, new Vector3(2, 1, -4));
        // Inside the pad but clear of the posed brick, which covers x 1.5 to 2.5 and z -4.5 to
        // -3.5. Blue here shows that the pad wins over the ground at the same height.
        AssertShows(Blue, picture, new Vector3(1, 0, -5));
    }

    [LinuxFact]
    public void AFigureShowsThroughWhatStandsBeforeItButNotThroughItself()
    {
        var figure = MeshBuilder.Sculpt(mesh => mesh.Box(Vector3.UnitY / 2, Vector3.One, Blue));
        var wall = Scene.AddChild("Wall", new Vector3(-2, 0, -3));
        // Scaled, the wall fills x -3 to -1, y 0 to 5 and z -3.25 to -2.75, so it hides the
        // character at x -2 and leaves the one at x 2 in the open.
        wall.LocalScale = new Vector3(2, 5, 0.5f);
        wall.Add(new MeshRenderer(Brick));
        foreach (var x in (ReadOnlySpan<float>)[-2, 2])
        {
            var character = Scene.AddChild("Character", new Vector3(x, 0, 0));
            // Set on the parent of both boxes, so that Front and Back count as one figure.
            character.Add(new ShowThrough { Color = Color.White });
            character.AddChild("Front").Add(new MeshRenderer(figure));
            var back = character.AddChild("Back", new Vector3(0, 0, 1));
            back.LocalScale = new Vector3(1, 3, 1);
            back.Add(new MeshRenderer(figure));
        }

        run.Step();
        using var picture = darkroom.Take();
        // The line from the eye to this point on Front crosses the wall at about x -1.6 and y 3.4,
        // below its top at 5, so only the show-through colour can make it white.
        AssertShows(Color.White, picture, new Vector3(-2, 0.5f, -0.5f));
        // Behind this point on Front's top the same line of sight meets Back, at about y 0.35.
        // White would mean that one part of a figure counts as an obstacle to another.
        Assert.False(Shows(Color.White, picture, new Vector3(2, 1, -0.1f)), "The figure shows through its own front.");
        // On the wall's near face, but with neither box behind it along the line of sight.
        Assert.False(Shows(Color.White, picture, new Vector3(-2.8f, 2, -3.25f)), "The wall shows the figure beside it.");
    }

    [LinuxFact]
    public void TheShadowOfAStillMeshThatMovesMovesWithIt()
    {
        // Enough corners that it is drawn from its own copy on the GPU, as the stage's meshes are.
        var boulder = MeshBuilder.Sculpt(mesh => mesh.Ball(new Vector3(0, 0.5f, 0), 0.5f, Red, sides: 40));
        var rock = Scene.AddChild("Rock", new Vector3(-3, 4, 0));
        rock.Add(new MeshRenderer(boulder));
        var sun = Camera.Main.Lighting.SunDirection;
        // Slides the ball's centre, half a unit above the foot, down the sun's direction to the
        // ground.
        Vector3 ShadowOf(Vector3 foot) => foot + new Vector3(0, 0.5f, 0) - sun * ((foot.Y + 0.5f) / sun.Y);
        var (before, after) = (new Vector3(-3, 4, 0), new Vector3(3, 4, 2));
        run.Step();

        using (var picture = darkroom.Take())
            AssertShows(Grass * Camera.Main.Lighting.Shade, picture, ShadowOf(before));
        // The first picture has already been drawn with the rock at its old place, so anything
        // kept from it is now out of date.
        rock.LocalPosition = after;
        run.Step();
        using (var picture = darkroom.Take())
        {
            // Both places are checked, as a shadow left behind and a shadow that is missing are
            // separate failures.
            AssertShows(Grass, picture, ShadowOf(before));
            AssertShows(Grass * Camera.Main.Lighting.Shade, picture, ShadowOf(after));
        }
    }

    [LinuxFact]
    public void AModelIsDrawnCoarseOnlyWhileItStandsLowOnTheScreenHoweverLongItIs()
    {
        var skeleton = new Skeleton(new Skeleton.Joint(-1, default));
        // The fine shape is red and the coarse one blue, so the colour in the picture tells which
        // was drawn.
        Mesh Model(Vector3 size) => new(Block(size, Red), skeleton, Block(size, Blue));
        // At 9 long but 0.5 high the tail would count as large by its length, yet it must be drawn
        // coarse. The tower, 4 high and 1 wide, must stay fine.
        Scene.AddChild("Tail", new Vector3(-3, 0, -2)).Add(new MeshRenderer(Model(new(1, 0.5f, 9))));
        Scene.AddChild("Tower", new Vector3(3, 0, 0)).Add(new MeshRenderer(Model(new(1, 4, 1))));
        run.Step();

        using var picture = darkroom.Take();
        AssertShows(Blue, picture, new Vector3(-3, 0.5f, -2));
        AssertShows(Red, picture, new Vector3(3, 4, 0));

        static Func<Geometry> Block(Vector3 size, Color color) =>
            () => MeshBuilder.Sculpt(mesh => mesh.Box(Vector3.UnitY * size.Y / 2, size, color)).Geometry;
    }

    [LinuxFact]
    public void AStreamedModelDrawsOnlyTheSidesThatFaceTheEyeAndTheSunButKeepsItsBacksForAnOutline()
    {
        var ball = MeshBuilder.Sculpt(mesh => mesh.Ball(new Vector3(0, 1, 0), 1, Red, sides: 12));
        var triangles = ball.Geometry.Indices.Length / 3;
        // Counted with the ground alone, so that taking it away later leaves just the balls.
        var bare = TrianglesDrawn();
        Scene.AddChild("Ball", new Vector3(-3, 0, 0)).Add(new MeshRenderer(ball));
        // A mirrored one has its corners turned the other way round.
        var mirrored = Scene.AddChild("Mirrored", new Vector3(0, 0, 2));
        mirrored.LocalScale = new Vector3(-1, 1, 1);
        mirrored.Add(new MeshRenderer(ball));
        var withTwo = TrianglesDrawn();
        var outlined = Scene.AddChild("Outlined", new Vector3(3, 0, 0));
        outlined.Add(new Outline { Color = Blue, Width = 0.2f });
        outlined.AddChild("Ball").Add(new MeshRenderer(ball));
        run.Step();
        using var picture = darkroom.Take();

        // Half a ball faces the eye and half the sun. An outline is drawn from the backs of the whole ball, which it keeps.
        Assert.InRange(withTwo - bare, triangles * 1.6, triangles * 2.4);
        // Take has drawn again, so the counter now includes the outlined ball. Its share is about
        // 2.5 balls, against 1 for a plain one.
        Assert.InRange(darkroom.Gpu.Triangles - withTwo, triangles * 2.3, triangles * 2.7);
        AssertShows(Red, picture, new Vector3(-3, 2, 0));
        AssertShows(Red, picture, new Vector3(0, 2, 2));
        AssertShows(Red, picture, new Vector3(3, 2, 0));
        // The ball ends at x 4 and the outline is 0.2 wide, so 4.1 falls within the rim.
        AssertShows(Blue, picture, new Vector3(4.1f, 1, 0));

        int TrianglesDrawn()
        {
            run.Step();
            darkroom.Draw();
            return darkroom.Gpu.Triangles;
        }
    }

    [LinuxFact]
    public void AnImageIsCutToItsFill()
    {
        var root = Scene.AddChild(new Widget("Screen"));
        root.Add(new Canvas());
        root.AddChild(new Widget("Back") { Size = new(800) }).Add(new Image { Color = Blue });
        // A fill of 0.625 is 225 of 360 degrees, clockwise from the top. The point (-200, -300)
        // lies at about 214 degrees and is red, while (-300, -200) lies at about 236 and shows the
        // blue behind.
        root.AddChild(new Widget("Dial") { Size = new(800) })
            .Add(new Image { Color = Red, FillMode = FillMode.Radial, Fill = 0.625f });

        using var picture = darkroom.Take();
        AssertShows(Red, picture, new Vector2(200, 300));
        AssertShows(Red, picture, new Vector2(-200, -300));
        AssertShows(Blue, picture, new Vector2(-300, -200));
        AssertShows(Blue, picture, new Vector2(-200, 300));
    }

    [LinuxFact]
    public void APictureStillShownWhenTheAtlasStartsAfreshGoesBackWithoutBeingPaintedAgain()
    {
        var paintings = 0;
        var root = Scene.AddChild(new Widget("Screen"));
        root.Add(new Canvas());
        // Each of these covers about 250 pixels, and half as many again as the atlas holds are shown at once.
        var side = 250 / run.Display.PixelsPerUnit;
        // Drawn by itself first, so that it has its place in the atlas before the fillers crowd
        // in.
        root.AddChild(new Widget("Kept") { Size = new(side) }).Add(new Image { Sprite = Counted("Kept") });
        darkroom.Draw();
        for (var i = 0; i < 10 * 7; i++)
            root.AddChild(new Widget("Filler") { Size = new(side) }).Add(new Image { Sprite = Counted(null) });

        darkroom.Draw();
        darkroom.Draw();

        Assert.Equal(1, paintings);

        // Each call makes a new sprite, so the fillers cannot share one picture. Only a named
        // sprite is counted, and the count is interlocked because a painter may run on another
        // thread.
        Sprite Counted(string? name) => new(name ?? "Filler", Vector2.One, (width, height) =>
        {
            if (name is not null)
                Interlocked.Increment(ref paintings);
            return new byte[width * height * 4];
        });
    }

    [LinuxFact]
    public void ASizeThatLastsIsPaintedAwayFromTheDrawingWhileTheRestingPictureStandsIn()
    {
        // Maps each painted width to the thread that painted it. It is concurrent because the
        // painter runs on other threads too.
        var painters = new System.Collections.Concurrent.ConcurrentDictionary<int, int>();
        var sprite = new Sprite("Swollen", Vector2.One, (width, height) =>
        {
            painters[width] = Environment.CurrentManagedThreadId;
            return new byte[width * height * 4];
        });
        var root = Scene.AddChild(new Widget("Screen"));
        root.Add(new Canvas());
        var image = root.AddChild(new Widget("Image") { Size = new(100 / run.Display.PixelsPerUnit) });
        image.Add(new Image { Sprite = sprite });
        // The image rests at 100 pixels and is now shown at 300, so two widths are expected in the
        // end.
        image.SetScale(3);

        // Ends as soon as both widths are painted, and gives up after 500 frames. The sleep leaves
        // the other thread time to paint.
        for (var frame = 0; frame < 500 && painters.Count < 2; frame++)
        {
            darkroom.Draw();
            Thread.Sleep(10);
        }

        Assert.Equal(2, painters.Count);
        Assert.NotEqual(Environment.CurrentManagedThreadId, painters[painters.Keys.Max()]);
    }

    [LinuxFact]
    public void APileTakesFewDrawCallsAndASteadyFrameAllocatesNothing()
    {
        // Stacks 5 by 5 by 8 bricks: number 37, for one, stands at x 2, y 1, z 2.
        for (var i = 0; i < 200; i++)
            Scene.AddChild("Brick", new Vector3(i % 5, i / 25, i / 5 % 5)).Add(new MeshRenderer(Brick));
        Scene.AddChild("Smoke").Add(new ParticleEffect(new Emitter { Sprite = Icons.Disc, Burst = 9, Lifetime = (9, 9) })).Play();
        var root = Scene.AddChild(new Widget("Screen"));
        root.Add(new Canvas());
        var counter = root.Add(new Label());
        root.AddChild(new Widget("Icon") { Size = new(100) }).Add(new Image { Sprite = Icons.Disc });
        // Two ready-made strings take turns, so the label changes before each picture without a
        // new string being built.
        string[] counts = ["<color=#FF0000>12</color>", "345"];

        var allocated = 0L;
        for (var frame = 0; frame < 8; frame++)
        {
            counter.Text = counts[frame % 2];
            run.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            darkroom.Draw();
            // Overwritten each time, so only the last frame counts and the earlier ones may fill
            // caches. The step stays outside the measurement, which covers this thread alone.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.InRange(darkroom.Gpu.DrawCalls, 1, 8);
        Assert.Equal(0, allocated);
    }

    public void Dispose()
    {
        // Taken down in the reverse order of their making: the run is a field initialiser and
        // exists before the constructor makes the darkroom.
        darkroom.Dispose();
        run.Dispose();
    }

    /// <summary>
    /// The depth is dropped, so this tells what colour is seen in the point's direction, not
    /// whether the point itself is in sight.
    /// </summary>
    private void AssertShows(Color expected, SKBitmap picture, Vector3 point) =>
        AssertShows(expected, picture, Camera.Main.WorldToScreen(point).XY());

    private void AssertShows(Color expected, SKBitmap picture, Vector2 point)
    {
        var pixel = run.Display.ToPixels(point);
        var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        Assert.True(Shows(expected, picture, point), $"Expected {expected} at {pixel}, but saw {seen}.");
    }

    private bool Shows(Color expected, SKBitmap picture, Vector3 point) =>
        Shows(expected, picture, Camera.Main.WorldToScreen(point).XY());

    private bool Shows(Color expected, SKBitmap picture, Vector2 point)
    {
        var pixel = run.Display.ToPixels(point);
        var seen = (SKColorF)picture.GetPixel((int)pixel.X, (int)pixel.Y);
        // Channels run from 0 to 1 and alpha is ignored. Being off by 10 of 255 in all three
        // channels gives about 0.068 and passes; 11 gives about 0.075 and fails.
        return new Vector3(seen.Red - expected.R, seen.Green - expected.G, seen.Blue - expected.B).Length() < 0.07f;
    }
}
