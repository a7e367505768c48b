/*
 * Plays the block-stacking scene through a Playtest and checks its rules, drawing, shop, sound and
 * saved record. Most of the scoring tests go through Drop, which waits until input is accepted,
 * puts the moving block at an exact offset and taps, so that no result hangs on timing. Restart
 * relaunches the scene without a regular quit, and what is read afterwards shows what was really
 * saved. Gameplay and Record look up the current instances at each use, so they stay valid across
 * a Restart, but a controller kept in a local variable may not.
 */
using System.Globalization;
using Quillon;

namespace Pellan.Tests;

public sealed class StackTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one starts with its
    /// own launch and ends it in Dispose.
    /// </summary>
    readonly Playtest _game = Playtest.Launch(scene: StackScene.SceneName);

    static GameplayController Gameplay => GameplayController.Instance!;

    static StackPlayerData Record => StackPlayerData.Instance;

    StackPlayer Player => new(_game);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The base is 5 wide. An offset of 0.2 is under perfectDist and keeps the full width, while
    /// 0.25 is already a cut to 4.75. At 5 the block keeps a width of 0 and still scores; at 5.01
    /// it misses, and the base stays as it was.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5, 1)]
    [InlineData(0.25f, 4.75f, 1)]
    [InlineData(-2, 3, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(5.01f, 5, 0)]
    public void ADropIsPerfectCutOrMissed(float offset, float width, int score)
    {
        Gameplay.perfectDist = 0.25f;
        _game.Click("Play");
        Drop(offset);
        _game.Run(3);

        Assert.Equal(new Vector3(width, 1, 5), Gameplay.baseBlock.LocalScale);
        // A cut block is centred on the part that overlaps, so it shifts by half of what was lost:
        // an offset of -2 leaves a width of 3 and a centre at -(5 - 3) / 2 = -1.
        Assert.Equal(score > 0 ? MathF.Sign(offset) * (5 - width) / 2 : 0, Gameplay.baseBlock.Position.X);
        Assert.Equal(score, ScoreAndCashManager.Instance!.currentScore);
        Assert.Equal(score == 0, _game.IsShown("Again"));
        Assert.Empty(Scenes.FindAll<Offcut>());
    }

    [Theory, InlineData(0, "floors"), InlineData(1, "floor"), InlineData(2, "floors")]
    public void TheGameOverCardsWordAgreesWithTheFloorsBuilt(int floors, string word)
    {
        _game.Click("Play");
        for (int floor = 0; floor < floors; floor++)
            Drop(0);
        Drop(5.01f);
        _game.WaitUntilShown("Again", 5);

        Assert.Equal(floors.ToString(CultureInfo.InvariantCulture), UIManager.Instance!.scoreText_Gameover.Text);
        Assert.True(_game.IsShown(word), $"the card reads \"{Scenes.Find<CountWord>()!.word.Text}\"");
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(-1.5f)]
    public void ACutLeavesThePatternWhereItWasOnBothPieces(float offset)
    {
        _game.Click("Play");
        for (int cut = 0; cut < 4; cut++)
        {
            // The wait comes before the placing so that the next block is there to be measured. An
            // offcut still left from the previous cut could be the one that Find returns below.
            _game.Run(2.5f);
            var block = Gameplay.currentBlock.Transform;
            Place(offset);
            // The origin is read before the tap, because the tap reshapes this same block and
            // would leave nothing to compare with.
            var whole = PatternOrigin(block);
            Gameplay.Tap();

            Assert.True(Vector2.Distance(whole, PatternOrigin(block)) < 1e-3f);
            Assert.True(Vector2.Distance(whole, PatternOrigin(Scenes.Find<Offcut>()!.Transform)) < 1e-3f);
        }
    }

    [Fact]
    public void EveryFloorIsDrawnOnceInItsOwnColourAndOnlyACutAddsAMesh()
    {
        _game.Click("Play");
        // The second game takes its blocks from the first.
        foreach (int floors in (int[])[30, 9])
        {
            // Floors 3 and 6 are cut by 1 and the others land perfectly, so both games contain
            // exactly two cuts.
            for (int floor = 1; floor <= floors; floor++)
                Drop(floor is 3 or 6 ? 1 : 0);
            _game.Run(3);

            var drawn = new DrawnBlocks();
            var blocks = Scenes.FindAll<MeshRenderer>().Where(block => block.Name.StartsWith("Block") || block.Name == "Foundation");
            // Renderers that exist are compared with what they hand in to be drawn, sorted by
            // height as the two lists come in different orders. A block left out, drawn twice or
            // given a wrong colour makes them differ.
            Assert.Equal(
                blocks.Select(block => (block.Transform.Position.Y, block.Material.Color, block.OwnMesh.Uvs[9])).OrderBy(block => block.Y),
                drawn.Select(block => (block.Y, block.Color, block.Mesh.Uvs[9])).OrderBy(block => block.Y));
            // Uncut blocks share a mesh with the block below: one mesh up to floor 2, another from
            // the cut at 3, a third from the cut at 6. The height filter leaves out the top of the
            // tower.
            Assert.Equal(3, drawn.Where(block => block.Y < floors).DistinctBy(block => block.Mesh).Count());
            Drop(9);
            _game.Click("Again");
        }
    }

    [Fact]
    public void SpeedRisesEveryFiveFloorsAndStartsOverAtForty()
    {
        _game.Click("Play");
        List<float> speeds = [];
        for (int score = 0; score <= 41; score++)
        {
            Drop(0);
            speeds.Add(MathF.Round(Gameplay.blockSpeed, 2));
        }
        // speeds[i] is read after drop i + 1, so the rise from 7 to 7.1 falls between the fifth
        // and sixth drops, and the return from 7.7 to 7 between the fortieth and forty-first.
        // Rounding hides the error that float sums gather.
        Assert.Equal([7, 7.1f, 7.7f, 7], new[] { speeds[4], speeds[5], speeds[39], speeds[40] });

        Drop(9);
        _game.Click("Again");
        Assert.Equal(6.9f, Gameplay.blockSpeed, 0.001f);
        Assert.Equal("0", UIManager.Instance!.scoretext_HUD.Text);
    }

    [Fact]
    public void ColoursBlendInSixStepsThroughAPaletteInWhichEveryEntryHasMoved()
    {
        var colours = Gameplay.colorController;
        // The entries are copied out first, so that the comparison after Reset has the earlier
        // order to go by.
        var before = colours.colors.ToArray();
        colours.Reset();
        Assert.All(before.Zip(colours.colors), pair => Assert.NotSame(pair.First, pair.Second));

        // Each call of BlockColor moves on one step, so it must be called once per turn. The
        // weights run from 0 to 1 in fifths: block 5 wears the second colour in full and block 6
        // starts the next pair with that same colour. The extra six blocks carry the check past
        // the palette's end and back to its start.
        for (int block = 0; block < 6 * (before.Length + 1); block++)
        {
            var (from, to) = (colours.colors[block / 6 % before.Length], colours.colors[(block / 6 + 1) % before.Length]);
            Assert.Equal(Color.Lerp(from.blockColor, to.blockColor, block % 6 * 0.2f).R, colours.BlockColor().R, 0.001f);
        }
    }

    [Fact]
    public void TheCameraDrawsBackNoFurtherThanItsLimitAndReturnsForTheNextGame()
    {
        var camera = Gameplay.cameraController;
        _game.Click("Play");
        // Setting the score directly stands in for building 250 floors, and the following miss
        // ends the game with it. Six seconds let the zoom come close to 80.
        ScoreAndCashManager.Instance!.currentScore = 250;
        Drop(9);
        _game.Run(6);
        Assert.InRange(camera.cam.OrthographicSize, 79.7f, 80);

        _game.Click("Again");
        Assert.Equal(camera.defaultZoomValue, camera.cam.OrthographicSize);
    }

    [Fact]
    public void BestCashAndSkinSurviveBeingKilledAtOnce()
    {
        Player.BuyASkin();
        var skin = Gameplay.selectedSkinTexture;
        _game.Click("Play");
        Player.Build(12);
        Drop(9);
        Restart();

        Assert.Equal((12, 7f, 1), (Record.highScore, Record.cash, Record.selectedSkinID));
        Assert.Equal([1], Record.unlockedSkinItems);
        Assert.Same(skin, Gameplay.selectedSkinTexture);
        Assert.Equal(12, GameRoomSystem.GetPlayerBestScore("stack"));
    }

    [Fact]
    public void NothingIsBoughtWithoutAPickOrWithoutTheCash()
    {
        var shop = Scenes.Find<SkinsShopManager>()!;
        // This first call comes before a tile has been picked; the second, further down, follows a
        // pick that the starting cash of 10 cannot pay for.
        shop.BuyItem();
        _game.Click("Skins");
        _game.Run(0.5f);
        Player.Pick(Scenes.FindAll<ShopItem>()[^1]);
        _game.WaitUntilShown("Insufficient cash!");
        shop.BuyItem();

        Assert.Equal((10f, 0), (Record.cash, Record.unlockedSkinItems.Count));
        Assert.False(_game.IsShown("NotNow"));
    }

    [Fact]
    public void APurchaseReachesTheDiskWholeOrNotAtAll()
    {
        // What the disk holds at each sound of the purchase is what a kill at that moment would leave.
        static (int, float, string) Held() => (Record.selectedSkinID, Record.cash, string.Join(",", Record.unlockedSkinItems));
        var before = Held();
        List<byte[]?> moments = [];
        // The handler runs in the middle of the purchase and stores the file as it is then, or
        // null if there is none yet.
        Pellan.Engine.Audio.Played += _ => moments.Add(AtomicFile.Read(StackPlayerData.FilePath));
        Player.BuyASkin();
        var after = Held();
        // Without a real change, before and after would be the same and the loop below would prove
        // little.
        Assert.NotEqual(before, after);

        // Each stored state is put back on the disk and loaded by a relaunch. Skin, cash and
        // unlocked list must then match one side together, so a record with the cash gone but no
        // skin fails.
        foreach (var content in moments)
        {
            if (content == null)
                AtomicFile.Delete(StackPlayerData.FilePath);
            else
                AtomicFile.Write(StackPlayerData.FilePath, content);
            Restart();
            Assert.Contains(Held(), new[] { before, after });
        }
    }

    [Fact]
    public void TheSoundSwitchClicksOnlyWhenItTurnsTheSoundOn()
    {
        List<AudioClip> heard = [];
        // The first click switches the sound off and must be silent; only the second, which
        // switches it on, may be heard.
        Pellan.Engine.Audio.Played += heard.Add;
        _game.Click("Sound");
        _game.Run(0.5f);
        Assert.Empty(heard);

        _game.Click("Sound");
        _game.Run(0.5f);
        Assert.NotEmpty(heard);
    }

    [Fact]
    public void TheSoundSwitchSilencesTheGameAndIsRemembered()
    {
        _game.Click("Sound");
        Restart();
        List<AudioClip> heard = [];
        Pellan.Engine.Audio.Played += heard.Add;
        Player.PlayAGame(floors: 2);

        Assert.Empty(heard);
        Assert.Same(Icons.Mute, UIManager.Instance!.soundImage.Sprite);
    }

    /// <summary>With the app silenced in its settings the game is not heard, so its switch shows it off, and turning it on is heard.</summary>
    [Fact]
    public void TheSoundSwitchShowsWhetherTheGameIsHeard()
    {
        PlayerData.SettingsAudioEnabled = false;
        Restart();
        Assert.Same(Icons.Mute, UIManager.Instance!.soundImage.Sprite);

        _game.Click("Sound");
        Assert.Same(Icons.Sound, UIManager.Instance!.soundImage.Sprite);
        Assert.True(PlayerData.SettingsAudioEnabled);
        List<AudioClip> heard = [];
        Pellan.Engine.Audio.Played += heard.Add;
        Player.PlayAGame(floors: 2);
        Assert.NotEmpty(heard);
    }

    [Fact]
    public void TheShopShowsEverySkinInTheColourThatTheBlocksWear()
    {
        Player.BuyASkin();
        _game.Click("Play");
        Player.Build(7);
        Player.Miss();
        Player.GoHome(by: "Home");
        _game.Click("Skins");
        _game.WaitUntilShown("SKINS");

        // Single also checks that exactly one tile is marked as worn.
        var worn = Scenes.FindAll<ShopItem>().Single(tile => tile.selectedOverlayImg.ActiveInHierarchy);
        Assert.Equal(Record.selectedSkinID, worn.itemData.ID);
        var blocks = Gameplay.startBaseBlock.Require<Renderer>().Material;
        Assert.Same(Gameplay.selectedSkinTexture, blocks.Texture);
        Assert.All(Scenes.FindAll<ShopItem>(), tile => Assert.Equal(blocks.Color, tile.thumbNailImage.Color));
        _game.Run(0.5f);
        Player.Pick(Scenes.FindAll<ShopItem>().First(tile => tile.itemData.isLocked));
        _game.WaitUntilShown("NotNow");
        Assert.Equal(blocks.Color, Scenes.Find<SkinOffer>()!.picture.Color);
    }

    /// <summary>The card cheers a new best, and only that; the title keeps the record.</summary>
    [Fact]
    public void TheCardCheersANewBestAndTheTitleKeepsIt()
    {
        var card = Scenes.Find<ArcadeResult>(includeInactive: true)!;
        Assert.False(Sight.IsVisible(Scenes.Find<HomeBest>(includeInactive: true)!.best.Owner));
        // The rounds build on each other, because the best is carried over: 3 sets it, 1 leaves it
        // at 3 without a cheer, and 4 beats it. Reordering them changes the expected values.
        foreach (var (floors, best, cheered) in (ValueTuple<int, int, bool>[])[(3, 3, true), (1, 3, false), (4, 4, true)])
        {
            _game.Click("Play");
            for (int floor = 0; floor < floors; floor++)
                Drop(0);
            Drop(9);
            _game.WaitUntilShown("Again", 5);
            Assert.Equal((floors.ToString(CultureInfo.InvariantCulture), best.ToString(CultureInfo.InvariantCulture), cheered),
                (card.score.Text, card.best.Text, _game.IsShown("NEW BEST!")));
            Player.GoHome(by: "Home");
            Assert.Equal(best.ToString(CultureInfo.InvariantCulture), Scenes.Find<HomeBest>()!.best.Text);
        }
    }

    [Fact]
    public void AnUnknownSkinFallsBackAndADamagedRecordIsSetAside()
    {
        (Record.selectedSkinID, Record.cash) = (99, 3);
        StackPlayerData.SaveData();
        Restart();
        Assert.Equal((0, 3f), (Scenes.Find<SkinsShopManager>()!.selectedShopItem!.itemData.ID, Record.cash));

        // Cutting off the last three bytes makes the record unreadable. The cash then goes back
        // from 3 to the starting 10, and the damaged file is kept beside the new one.
        AtomicFile.Write(StackPlayerData.FilePath, AtomicFile.Read(StackPlayerData.FilePath)![..^3]);
        Restart();
        Assert.Equal(10, Record.cash);
        Assert.True(File.Exists(StackPlayerData.FilePath + ".damaged"));
    }

    [Fact]
    public void DismissingTheResumeScreenDropsNoBlock()
    {
        _game.Click("Play");
        _game.Run(0.4f);
        _game.Minimise(120);
        _game.Click("ResumeContinue");
        // The check is indirect: a click that also counted as a tap would drop the block early in
        // its travel, and a miss would end the game.
        Assert.True(Gameplay.isGameRunning);
    }

    [Fact]
    public void TheContinueOfferRunsOutAfterTenSeconds()
    {
        UIManager.Instance!.OpenGameContinueScreen();
        _game.Run(9.8f);
        Assert.True(_game.IsShown("CONTINUE?"));
        _game.Run(1.5f);
        Assert.True(_game.IsShown("Again"));
    }

    /// <summary>Where the pattern on a block's top starts, in the world. Every corner must agree on it.</summary>
    static Vector2 PatternOrigin(Transform block)
    {
        var mesh = block.Require<MeshRenderer>().OwnMesh;
        var origins = Array.ConvertAll([4, 5, 8, 9], (int i) =>
        {
            var corner = block.TransformPoint(mesh.Positions[i]);
            // Taking the scaled texture coordinate away from the corner's place on the ground
            // plane gives the point where the coordinate is zero. Z and -X are the plane's axes
            // here, matching the way the pattern is laid.
            return new Vector2(corner.Z, -corner.X) - mesh.Uvs[i] * MeshUVAdjuster.scaleFactor;
        });
        Assert.All(origins, origin => Assert.True(Vector2.Distance(origins[0], origin) < 1e-3f));
        return origins[0];
    }

    /// <summary>
    /// The offset goes along X or Z as xOrZ says, one unit above the base block, so callers need
    /// not know which way the current block moves.
    /// </summary>
    static void Place(float offset) => Gameplay.currentBlock.Transform.Position =
        Gameplay.baseBlock.Position + (Gameplay.xOrZ ? new Vector3(offset, 1, 0) : new Vector3(0, 1, offset));

    void Drop(float offset)
    {
        // A new block does not take input at once, so tapping without this wait could do nothing.
        // The step at the end lets the result of the tap take effect.
        _game.RunUntil(() => Gameplay.isInputActivated);
        Place(offset);
        Gameplay.Tap();
        _game.Step();
    }

    void Restart()
    {
        _game.Relaunch(quit: false);
        _game.Await(() => _game.CanPress("Play"));
    }

    /// <summary>The blocks that the running renderers hand in for a frame.</summary>
    sealed class DrawnBlocks : List<(float Y, Color Color, Mesh Mesh)>, IShapeSink
    {
        /// <summary>
        /// Each renderer draws into this list instead of onto a screen, so the list is complete
        /// once the constructor returns.
        /// </summary>
        public DrawnBlocks()
        {
            foreach (var renderer in Renderer.All)
                renderer.Draw(this);
        }

        public Quaternion CameraRotation => Quaternion.Identity;

        public void Add(Shape shape, in Matrix4x4 toWorld, Material material, Color color)
        {
            // Only meshes named "block" are recorded; other shapes in the scene, and the boxes
            // below, would upset the comparison with the floors.
            if (shape is Mesh { Name: "block" } mesh)
                Add((toWorld.Translation.Y, color, mesh));
        }

        public void AddBox(Vector3 size, float radius, in Matrix4x4 toWorld, Material material, Color color) { }
    }
}
