/*
 * Covers the desktop side of the game: fitting the picture into the window, starting the game on
 * its own thread, the lock on the data folder, crash reports, packing the atlas and the rounded
 * meshes. The tests do not depend on each other, and those that need a folder take the one of a
 * Sandbox. One starts the program as a separate process to see its exit code and what it prints;
 * the others call the classes directly.
 */
using Pellan.Desktop;

namespace Pellan.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(360, 1000, 0, 100, 360, 800)]
    public void ThePictureFillsAPortraitWindowAndIsCentredInAnyOther(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        // The rows show the limits of the shape. A window of 1920 by 1080 gets a picture 0.75
        // times as wide as high, 810, with (1920 - 810) / 2 = 555 at each side; one of 360 by 1000
        // gets 0.45, so 800 high with 100 above and below.
        var layout = PictureLayout.Fit(windowWidth, windowHeight);

        Assert.Equal((x, y, width, height), (layout.X, layout.Y, layout.Width, layout.Height));
        // Window Y runs down and screen Y runs up, so the picture's top left corner in the window,
        // (555, 0) in the second row, becomes (0, 1080).
        Assert.Equal(new Vector2(0, height), layout.ToScreen(new(x, y)));
    }

    /// <summary>The game starts beside the window: whoever joins it takes over a first scene past its first frame, or what stopped it.</summary>
    [Fact]
    public void TheGameStartsOnAThreadOfItsOwnAndHandsOverItsFirstFrameOrItsFault()
    {
        using var box = new Sandbox();
        var options = new LaunchOptions { DataFolder = box.Folder, SaveNames = Saves.Names, Calendar = () => box.Options.Date };
        using (var game = new GameStart(options, new StartRequest(), GameLoop.FirstFrame))
            game.Join();
        // Exactly one frame has run by the time Join returns.
        Assert.Equal(1, Time.Frame);
        Assert.NotNull(Scenes.Find<KVBCore>());

        // The fault arises on the game's thread, and Join throws it on the caller's with its type
        // kept.
        using var refused = new GameStart(options, new StartRequest { Level = "nap" }, GameLoop.FirstFrame);
        Assert.Contains("There is no level \"nap\"", Assert.Throws<UnknownContentException>(refused.Join).Message);
    }

    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        using var box = new Sandbox();
        using (new DataFolderLock(box.Folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolderLock(box.Folder)).Message);
        // Taking the folder again succeeds only if disposing the first lock let go of it.
        new DataFolderLock(box.Folder).Dispose();
    }

    [Fact]
    public async Task WithoutADisplayThePlayerReadsOneSentenceAndNothingFromTheLibrariesBelow()
    {
        using var box = new Sandbox();
        var start = new System.Diagnostics.ProcessStartInfo("dotnet", [typeof(CrashLog).Assembly.Location, "--data-dir", box.Folder])
        {
            RedirectStandardError = true,
        };
        // XDG_RUNTIME_DIR goes as well, because a Wayland client can find the default socket there
        // without WAYLAND_DISPLAY.
        foreach (string variable in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(variable);
        using var program = System.Diagnostics.Process.Start(start)!;
        // Read while waiting, so that a program that hangs fails the test instead of holding up the run.
        var said = program.StandardError.ReadToEndAsync();
        bool exited = program.WaitForExit(60_000);
        if (!exited)
            program.Kill(entireProcessTree: true);

        Assert.True(exited, "The program was still running after a minute.");
        Assert.Equal(1, program.ExitCode);
        // The whole output is compared, so one extra line from a library fails the test.
        Assert.Equal("Pellan needs a display to open its window on, and none was found.", (await said).Trim());
    }

    [Fact]
    public void ACrashReportHoldsTheFaultAndTheLatestEntriesAndSaysWhereItIs()
    {
        using var box = new Sandbox();
        var log = new CrashLog(box.Folder);
        // Far more entries than the log keeps: the last must be in the report, and the first must
        // have been dropped.
        for (int i = 0; i < 500; i++)
            log.Add(new(LogLevel.Info, $"entry {i}."));

        string path = Path.Join(box.Folder, "crash.log");
        Assert.Contains(path, log.Report(new InvalidOperationException("the fault")));
        string report = File.ReadAllText(path);
        Assert.Contains("the fault", report);
        Assert.Contains("entry 499.", report);
        Assert.DoesNotContain("entry 0.", report);
    }

    /// <summary>The report takes no room that the saves wait for: while they wait it is not written, and it says so.</summary>
    [Fact]
    public void ACrashReportWaitsForTheSaves()
    {
        using var box = new Sandbox();
        var log = new CrashLog(box.Folder);
        // The disk counts as full for any file but the report, so when the report is not written,
        // the cause is the waiting save and not the disk.
        AtomicFile.BeforeStep = (_, path) =>
        {
            if (Path.GetFileName(path) != "crash.log")
                throw DiskRefusals.Exception(DiskRefusal.Full);
        };
        DataFolder.Write("GRData.dat", [1]);
        Assert.Contains("could not be written", log.Report(new InvalidOperationException("the fault")));
        Assert.False(File.Exists(Path.Join(box.Folder, "crash.log")));
        // The hook is static and would go on refusing writes in later tests.
        AtomicFile.BeforeStep = null;
        Assert.NotEmpty(box.TakeErrors());
    }

    [Fact]
    public void PicturesOfMixedSizesFillMostOfTheAtlasWithoutOverlapping()
    {
        // The fixed seed gives the same sizes on each run, and the grid records which pixels are
        // taken.
        var (packer, random, taken) = (new SkylinePacker(512), new RandomStream(1), new bool[512, 512]);
        int area = 0;
        for (int i = 0; ; i++)
        {
            // One large picture comes in after thirty small ones, when the skyline is already
            // uneven.
            var (width, height) = i == 30 ? (200, 200) : (random.Range(5, 40), random.Range(5, 40));
            // Place gives null once a picture no longer fits, which is the only way out of the
            // loop.
            if (packer.Place(width, height) is not var (left, top))
                break;
            // Flipping a cell that is already taken gives false and fails, and a place beyond the
            // edge throws. At width 10, pixel 23 is column 3, row 2.
            for (int pixel = 0; pixel < width * height; pixel++, area++)
                Assert.True(taken[left + pixel % width, top + pixel / width] ^= true);
        }
        // At least 60 percent must be covered, and Fullness may not report less than the area
        // really placed.
        Assert.InRange(area / (float)taken.Length, 0.6f, packer.Fullness);
    }

    [Fact]
    public void EveryRoundedMeshIsClosedAndFacesOutwards()
    {
        foreach (var mesh in new[] { 1f, 2, 4, 7, 15, 30, 999 }.Select(radius => RoundedMeshes.For(radius, 0.35f)))
        {
            // Each corner is moved out along its normal, so triangles whose corners share a
            // position but differ in normal have an area to test.
            var points = mesh.Positions.Zip(mesh.Normals, (corner, normal) => corner + normal).ToArray();
            var triangles = mesh.Triangles.Chunk(3).ToList();
            var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

            // In a closed surface the neighbour runs along a shared edge the other way: (3, 7)
            // needs (7, 3). A hole or a triangle turned over leaves an edge without its partner.
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            // The triangle's normal must point away from the origin, around which the mesh lies; a
            // triangle without area gives zero and fails too.
            Assert.All(triangles, t =>
                Assert.True(Vector3.Dot(Vector3.Cross(points[t[1]] - points[t[0]], points[t[2]] - points[t[0]]), points[t[0]]) > 0));
        }
    }
}
