/*
 * Assembles the stacking game in code. Build sets physics and light, then makes the game's
 * managers, the gameplay object with its pools, the camera, the shop, the screens and the scenery.
 * The order matters beyond the events: the camera needs the foundation that AddGameplay creates,
 * and the screens, skyline and supervisor need the gameplay or its camera. One sky material is
 * shared by the lighting and the colour controller, so what the controller does to it shows in the
 * sky.
 */
using Quillon;

namespace Pellan.Content;

/// <summary>Block stacking: new floors for the office tower, high above the city, with the Boss looking on from a cloud.</summary>
public static class StackScene
{
    public const string SceneName = GameRoomSystem.GameStack;

    /// <summary>
    /// Applied as the foundation's scale, while the collider keeps to a unit cube; the skyline gets
    /// the same size.
    /// </summary>
    static readonly Vector3 BlockSize = new(5, 1, 5);

    /// <summary>Block, top of the sky and bottom of the sky. The blocks keep to neighbouring hues, whose blends never turn grey.</summary>
    static readonly (uint Block, uint Top, uint Bottom)[] Colours =
    [
        (0xFF6B7D, 0x62B6FF, 0xDDF3FF),
        (0xFFA04D, 0x7C8CF5, 0xFFE0D0),
        (0xFFD84F, 0x4FB0F0, 0xD6F7F2),
        (0xD67CF5, 0x8F86F0, 0xFFDDEB),
        (0xFF85C2, 0x55B8F0, 0xFFF0E0),
        (0x9C86FF, 0x5CC4F2, 0xFFE6C9),
    ];

    public static void Build(Scene scene)
    {
        var physics = scene.Settings<PhysicsSettings>();
        (physics.Scale, physics.Gravity) = (1, new(0, -32, 0));
        var lighting = scene.Settings<Lighting>();
        lighting.Sky = Material.Gradient(Palette.Sky, Palette.White);
        (lighting.SunDirection, lighting.ShadowDistance, lighting.Rim) = (new(-0.12f, -0.85f, -0.5f), 45, 0.04f);
        lighting.SunColor = new(0.26f, 0.25f, 0.17f);
        lighting.AmbientUp = new(0.82f, 0.81f, 0.9f);
        lighting.AmbientDown = new(0.8f, 0.73f, 0.8f);

        // The game's events reach their listeners in the order in which these objects are made.
        var root = new SceneObject("Stack");
        root.Add<SceneManagerBase>();
        var game = root.Add<GameManager>();
        root.Add<ScoreAndCashManager>();
        root.Add<AdsManager>();
        var gameplay = AddGameplay(lighting.Sky);
        // Set after AddGameplay returns, because the camera follows from the foundation made
        // there.
        gameplay.cameraController = AddCamera(gameplay.startBaseBlock);
        var shop = root.Add(new SkinsShopManager { skinList = StackSkins.List });
        new StackScreens(game, AddSounds()).Build(gameplay, shop);

        SettledFloors.AddTo(new SceneObject("Tower"), game);
        StackSkyline.Build(BlockSize, gameplay.cameraController.Transform.Rotation);
        StackSupervisor.AddTo(gameplay.cameraController, game);
        ResumeScreen.Add();
    }

    static GameplayController AddGameplay(Material sky)
    {
        // One mesh serves the foundation, the block template and the offcut template; their sizes
        // come from their transforms.
        var cube = BlockMesh.Create();
        var owner = new SceneObject("Gameplay");
        var palette = new ColorPalette();
        foreach (var (block, top, bottom) in Colours)
            palette.colors.Add(new ColorBP { blockColor = Color.Hex(block), TopColor = Color.Hex(top), BottomColor = Color.Hex(bottom) });

        owner.Add<SlidingGlow>();
        var pool = owner.Add<ObjectPooler>();
        // The numbers are the amounts each pool is given. The builders run through
        // Templates.Build, so what they return is the pattern for the pooled pieces and not a
        // piece in play.
        AddPool(ObjectPoolItems.Block, 24, () => Block("Block").Add<BlockScript>());
        AddPool(ObjectPoolItems.leftoverBlock, 4, () => Offcut.AddTo(Block("Offcut")));
        AddPool(ObjectPoolItems.Perfectfx, 2, PerfectFlash.Build);

        // The foundation comes straight from Block, outside the pools and without a BlockScript.
        // The first skin in the list is the one set at the start.
        return owner.Add(new GameplayController
        {
            startBaseBlock = Block("Foundation").Transform.Scaled(BlockSize),
            selectedSkinTexture = StackSkins.List.skins[0].texture,

            // Two frames to either side, at 60 frames a second.
            perfectDist = 0.24f,
            colorController = owner.Add(new ColorController { colorPalette = palette, backgroundMat = sky, bgTransitionSpeed = 2 }),
        });

        SceneObject Block(string name)
        {
            var block = new SceneObject(name);
            block.Add(new MeshRenderer { Shape = cube });

            // A little low, so that a sliding block passes over the piece that was just cut.
            block.Add(new BoxCollider { Size = new(1, 0.94f, 1) });
            return block;
        }

        // Stores the enum member's name as text, so renaming a member changes the pool's name with
        // it.
        void AddPool(ObjectPoolItems item, int amount, Func<Component> build) => pool.itemsToPool.Add(new PoolItem
        {
            itemName = item.ToString(),
            objectToPool = Templates.Build(build).Owner,
            amountToPool = amount,
            shouldExpand = true,
        });
    }

    static CameraController AddCamera(Transform foundation)
    {
        var owner = new SceneObject("Camera") { Tag = Camera.MainTag };
        owner.Add(new Camera { Orthographic = true, OrthographicSize = 11.5f, Far = 400 });
        owner.Transform.Turn(x: 30, y: 225);
        // Steps back 28 along the view direction from a point 1.6 above the origin, so that point
        // stays in the middle of the picture. The turn must come first, since Forward depends on
        // it. The view is orthographic: the distance affects what is clipped, not how large things
        // look.
        owner.Transform.Position = Vector3.Up * 1.6f - owner.Transform.Forward * 28;
        return owner.Add(new CameraController { startBaseBlock = foundation, zoomOutFactor = 1.55f, minZoomValue = 14 });
    }

    static SoundManager AddSounds()
    {
        var owner = new SceneObject("Sounds");
        owner.Add<AudioSource>();
        // Each clip is filed under the name of an AudioClips member, the same enum that playSound
        // is called with.
        return owner.Add(new SoundManager
        {
            audios =
            [
                new() { audioName = nameof(AudioClips.perfect), clip = Sounds.Ding },
                new() { audioName = nameof(AudioClips.split), clip = Sounds.Drop },
                new() { audioName = nameof(AudioClips.UI), clip = Sounds.Click },
            ],
        });
    }
}
