/*
 * Runs the stacking game. GameManager's events call InitGame, which clears the last tower, and
 * StartGame, which brings the first block; from then on a touch calls Tap, which settles the block
 * and brings the next. baseBlock is the top of the tower, currentBlock the block in motion, and
 * xOrZ the axis that Along and WithAlong work on. isGameRunning bars a second start, and
 * isInputActivated decides whether touches count.
 */
using Quillon;

namespace Pellan.Game;

/// <summary>The stacking game: a block slides over the tower, along x and z in turn, and a tap drops it.</summary>
public sealed partial class GameplayController : LazySingleton<GameplayController>
{
    public SceneObject pressIndicator = null!;
    public Transform startBaseBlock = null!;
    [Transient] public Transform baseBlock = null!;
    [Transient] public SceneObject currentBlock = null!;
    /// <summary>
    /// Made anew for each block, and worn by its offcut too.
    /// </summary>
    [Transient] public Material blockMat = null!;
    public string shaderType = "Standard";
    public Texture? selectedSkinTexture;
    public float perfectDist = 0.05f;

    /// <summary>True while the current block moves along x.</summary>
    public bool xOrZ;

    public float yOffset;
    public ColorController colorController = null!;
    public CameraController cameraController = null!;
    [Transient] public ObjectPooler objectPooler = null!;
    public bool isInputActivated;
    public bool isGameRunning;
    public float defaultBlockSpeed = 7;
    public float maxBlockSpeed = 11;
    public float blockSpeedDelta = 0.1f;
    public int blockSpeedIncreaseScore = 5;
    public int blockSpeedResetScore = 40;
    public float blockSpeed;

    [Transient] GameManager _game = null!;

    static ScoreAndCashManager Score => ScoreAndCashManager.Instance!;

    public void InitGame()
    {
        objectPooler.disableAllPooled();
        baseBlock = startBaseBlock;
        colorController.Reset();
        // This takes the first step of the palette, so the first moving block gets the second.
        startBaseBlock.Require<Renderer>().OwnMaterial.SetColor("_Color", colorController.BlockColor());
        MeshUVAdjuster.AdjustUVs(startBaseBlock);
        blockSpeed = defaultBlockSpeed - blockSpeedDelta;
    }

    public void StartGame()
    {
        if (isGameRunning)
            return;
        isGameRunning = true;
        GameRoomSystem.OnGamePlay(GameRoomSystem.GameStack);
        // A touch before then does not drop the first block.
        CallLater(0.2f, ActivateInputWithDelay);
        BringNewBlock();
    }

    public void ActivateInputWithDelay() => isInputActivated = true;

    /// <summary>The foundation wears the skin at once, and every new block from here on.</summary>
    public void UpdateSkin(Texture? texture) => startBaseBlock.Require<Renderer>().OwnMaterial.Texture = selectedSkinTexture = texture;

    /// <summary>The colour of the foundation, which the first block of the next game takes after.</summary>
    public Color BlockColour => startBaseBlock.Require<Renderer>().OwnMaterial.Color;

    /// <summary>A lost game cannot be continued.</summary>
    public void ContinueGame() { }

    public void BringNewBlock()
    {
        // Turned first, since each Along and WithAlong below depends on it.
        xOrZ = !xOrZ;
        var block = objectPooler.GetPooledObject(ObjectPoolItems.Block, true)!.Transform;
        block.LocalScale = baseBlock.LocalScale;

        var above = baseBlock.Position + Vector3.Up * yOffset;
        float middle = Along(startBaseBlock.Position);
        // How far from the middle of the foundation the block turns back. With both of size 1 it
        // is 1.35, so the block's near edge stops at 0.85, clear of the foundation's edge at 0.5.
        float reach = Along(startBaseBlock.WorldScale) * 0.85f + Along(block.LocalScale) * 0.5f;
        var mover = block.Require<BlockScript>();
        mover.setPositions(WithAlong(above, middle + reach), WithAlong(above, middle - reach));
        // Starts outside its path and slides in: over a base at 0 with a reach of 1.35, it appears
        // at -2.7 and heads for 1.35.
        block.SetPose(WithAlong(above, Along(above) - 2 * reach), baseBlock.Rotation);

        // A material of its own, so that colouring this block leaves the rest of the tower alone.
        blockMat = Material.FromShader(shaderType);
        blockMat.SetColor("_Color", colorController.BlockColor());
        blockMat.Texture = selectedSkinTexture;
        block.Require<Renderer>().Material = blockMat;

        RampSpeed(Score.currentScore);
        mover.speed = blockSpeed;
        currentBlock = block.Owner;
        // A pooled block can come back with its mover switched off by an earlier drop.
        mover.Enabled = true;
        MeshUVAdjuster.CopyUVs(baseBlock, block);
    }

    protected override void OnCreate()
    {
        objectPooler = Require<ObjectPooler>();
        // The height of the foundation, by which each new block is set above the last.
        yOffset = startBaseBlock.WorldScale.Y;
        _game = GameManager.Instance!;
        _game.GameInitialized += InitGame;
        _game.GameStarted += StartGame;
    }

    protected override void OnUpdate()
    {
        // With time stopped, a press is meant for the screen that stopped it; and one on a screen is that screen's anyway.
        if (isInputActivated && Time.Delta > 0 && Input.TouchCount == 1 && Input.GetTouch(0) is { Phase: TouchPhase.Began })
        {
            Tap();
        }
        // Shows a press whether or not the game is taking input.
        pressIndicator.SetActive(Input.GetMouseButton());
    }

    protected override void OnDestroy()
    {
        _game.GameInitialized -= InitGame;
        _game.GameStarted -= StartGame;
    }

    /// <summary>
    /// A divisor of 0 matches only a score of 0, which avoids dividing by it.
    /// </summary>
    static bool IsMultiple(int score, int divisor) => (divisor == 0 ? score : score % divisor) == 0;

    void RampSpeed(int score)
    {
        // The reset is tested first, because 40 is a multiple of 5 as well. From a speed of 7, a
        // block brought at score 5 gets 7.1, one at 10 gets 7.2, and at 40 it is 7 again; other
        // scores leave the speed alone.
        if (IsMultiple(score, blockSpeedResetScore))
            blockSpeed = defaultBlockSpeed;
        else if (IsMultiple(score, blockSpeedIncreaseScore))
            blockSpeed = MathF.Min(blockSpeed + blockSpeedDelta, maxBlockSpeed);
    }

    float Along(Vector3 v) => xOrZ ? v.X : v.Z;

    Vector3 WithAlong(Vector3 v, float value) => VectorHelper.GetVectorWith(xOrZ ? Vector3Coord.x : Vector3Coord.z, v, value);
}
