/*
 * Draws real frames into an offscreen view and checks the pixels. The attribute tries to open such
 * a view and skips the tests, with the reason, where that fails. Each test puts shapes or
 * interface into a small world before one camera, and most read single points through At, which
 * draws a new frame for every reading. A change made between two readings must therefore show in
 * the second.
 */
using Pellan.Desktop;
using SkiaSharp;

namespace Pellan.Tests;

/// <summary>A test that draws, and is skipped on a machine that cannot do so without a display.</summary>
public sealed class PictureFactAttribute : FactAttribute
{
    /// <summary>
    /// Tried once and shared by the tests, since each use of the attribute would otherwise open a
    /// view. Null means there is no obstacle; only a StartupException counts as one.
    /// </summary>
    static readonly Lazy<string?> Obstacle = new(() =>
    {
        try
        {
            new OffscreenView().Dispose();
            return null;
        }
        catch (StartupException exception)
        {
            return exception.Message;
        }
    });

    /// <summary>
    /// xUnit runs a test whose Skip is null.
    /// </summary>
    public PictureFactAttribute() => Skip = Obstacle.Value;
}

public sealed class PictureTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Initialisers run in the order written, so the sandbox is there before the view and the
    /// scene; Dispose goes the other way.
    /// </summary>
    readonly Sandbox _box = new(new() { Width = 180, Height = 320 });
    readonly OffscreenView _view = new();
    readonly Transform _world = Model.New("World");
    readonly Camera _camera = new SceneObject("Camera").Add(new Camera { Clear = ClearMode.Color, Background = Color.Black });

    public void Dispose()
    {
        _view.Dispose();
        _box.Dispose();
    }

    [PictureFact]
    public void ShapesAppearWhereTheCameraSaysTheyAre()
    {
        var (ball, mirrored) = (new Vector3(0.8f, 1.5f, 5), new Vector3(-0.8f, -1.5f, 5));
        _world.Ball(Red, ball, 0.4f).Unlit();
        // The negative X scale turns the quad's winding over, and it must still be drawn.
        _world.Shape(Meshes.Quad(), Green, mirrored).Scaled(new Vector3(-0.4f, 0.4f, 1)).Unlit();
        foreach (var (orthographic, width, quality) in new[] { (false, 180, QualityLevel.Low), (true, 144, QualityLevel.High) })
        {
            (_camera.Orthographic, Quality.Level) = (orthographic, quality);
            Screen.Resize(width, 320);
            // Points are projected anew for each camera setting and width, so the picture has to
            // agree with WorldToScreen in both. Full green is Lime in Skia, whose Green is darker.
            Assert.Equal((SKColors.Red, SKColors.Lime, SKColors.Black), (At(ball), At(mirrored), At(new(0, 0, 5))));
        }
    }

    [PictureFact]
    public void ALaterCameraDrawsOnlyItsLayersOverTheEarlierOne()
    {
        _world.Slab(Red, new(0, 0, 3), new(9, 9, 0.1f)).Unlit();
        // The ball lies behind the slab and shows only because the later camera clears the depth
        // before drawing layer 5.
        _world.Ball(Green, new(0, 0, 8), 1).Unlit().Owner.Layer = 5;
        var over = new SceneObject("Over").Add(new Camera { Order = 1, LayerMask = Layers.Only(5), Clear = ClearMode.DepthOnly });
        Assert.Equal((SKColors.Lime, SKColors.Red), (At(new(0, 0, 8)), At(new(0, 2, 8))));

        // Now this camera draws first, and the main one covers its picture.
        over.Order = -1;
        Assert.Equal(SKColors.Red, At(new(0, 0, 8)));
    }

    [PictureFact]
    public void TransparentShapesBlendFromFarToNear()
    {
        // The nearer shape is added first, so drawing in the order of creation would give the
        // wrong mix.
        _world.Slab(Red.WithAlpha(0.5f), new(0, 0, 3), Vector3.One).Unlit();
        _world.Box(Blue.WithAlpha(0.5f), new(0, 0, 6), Vector3.One).Unlit();

        var mixed = At(new(0, 0, 3));
        // Blue over black gives 127.5, and red over that leaves red at 127.5 and blue at about 64.
        // The wrong order would swap the two.
        Assert.InRange(mixed.Red, 125, 130);
        Assert.InRange(mixed.Blue, 61, 66);
    }

    [PictureFact]
    public void EditedTexturesAndCoordinatesShowInTheNextFrame()
    {
        var texture = new Texture(2, 1) { [0, 0] = Red, [1, 0] = Green };
        var quad = Meshes.Quad();
        _world.Shape(quad, Color.White, new(0, 0, 2)).Require<MeshRenderer>().Material = new(Shader.Unlit) { Texture = texture };
        var left = new Vector3(-0.4f, 0, 2);
        Assert.Equal(SKColors.Red, At(left));

        // Setting a pixel is all that is done; the renderer has to notice the change by itself.
        texture[0, 0] = Blue;
        Assert.Equal(SKColors.Blue, At(left));

        // The coordinates are turned round, so a U of 0.1 becomes 0.9 and the left side takes the
        // green pixel.
        quad.Uvs = [.. quad.Uvs.Select(uv => Vector2.One - uv)];
        Assert.Equal(SKColors.Lime, At(left));
    }

    [PictureFact]
    public void WhatIsOutOfViewStillCastsAVioletShadow()
    {
        var wall = new Vector3(0, 0, 6);
        var slab = _world.Slab(Color.White, wall, new(20, 20, 0.01f));
        var sunny = At(wall);

        // Six units from the wall against the sun's direction, the ball stands between the sun and
        // the point that is read.
        _world.Ball(Red, wall - Lighting.Current.SunDirection.Normalized * 6, 1);
        var shaded = At(wall);
        Assert.True(shaded.Red < sunny.Red - 50 && shaded.Blue > shaded.Red && shaded.Red > shaded.Green, $"{sunny} became {shaded}");

        slab.Require<MeshRenderer>().ReceivesShadow = false;
        // Equality with the first reading shows that the darkening was all shadow, not the ball's
        // presence.
        Assert.Equal(sunny, At(wall));
    }

    [PictureFact]
    public void TheInterfaceLooksTheSameHoweverOftenTheAtlasFillsUp()
    {
        var canvas = Ui.Canvas("Canvas");
        canvas.Caption("Before", 60).Sized(400, 80).Top(60);
        var hog = canvas.Icon(Icons.Rays, 500);
        canvas.Caption("After", 70).Sized(400, 80).Bottom(60);
        byte[] Picture()
        {
            using var picture = _view.Capture();
            return picture.Bytes;
        }

        var first = Picture();
        // Each size is a picture of its own, and together they are several atlases' worth.
        for (int size = 510; size < 960; size += 3)
        {
            // The loop draws 150 sizes, from 510 to 957, so the captions' own pictures come under
            // pressure for room.
            hog.Sized(size, size);
            _view.Draw();
        }
        hog.Sized(500, 500);
        // Two steps of difference per byte are allowed, so slight rounding passes but a lost or
        // misplaced letter does not.
        Assert.Equal(first, Picture(), (a, b) => Math.Abs(a - b) <= 2);
    }

    [PictureFact]
    public void AThickOutlineLeavesTheHolesOfLettersOpen()
    {
        var letter = Ui.Canvas("Canvas").Caption("O", 150, Palette.White).Sized(200, 220);
        (letter.OutlineColor, letter.OutlineWidth) = (Red, 30);
        _box.Step();
        using var picture = _view.Capture();
        var middle = letter.RectTransform.ScreenRect.Center;
        // The middle of the O must still show the camera's black background despite an outline of
        // 30.
        Assert.Equal(SKColors.Black, picture.GetPixel((int)middle.X, picture.Height - 1 - (int)middle.Y));
    }

    [PictureFact]
    public void ACrowdedSceneTakesFewCallsAndAllocatesNothing()
    {
        // Twenty columns by thirty rows, each box with its own colour and size: box 45 is column
        // 5, row 2, at x = -1 and y = -2.6.
        for (int i = 0; i < 600; i++)
            _world.Box(Color.FromHsv(i / 600f, 1, 1), new(i % 20 * 0.2f - 2, i / 20 * 0.2f - 3, 6), new(0.1f + i * 0.001f), i * 0.0003f);
        // The first drawing makes what the renderer keeps for these boxes, so the measured one
        // shows the steady cost.
        _view.Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        _view.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Twenty calls at most for 600 boxes means that they must be drawn in groups.
        Assert.InRange(_view.DrawCalls, 2, 20);
    }

    /// <summary>
    /// Draws a frame and returns the colour where the camera projects the point. Screen Y runs up
    /// and picture rows run down, so at height 320 a Y of 160 is row 159. The point must be in
    /// view.
    /// </summary>
    SKColor At(Vector3 point)
    {
        using var picture = _view.Capture();
        var pixel = _camera.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }
}
