/*
 * Settles a drop. Tap measures how far the moving block is from the one below, along the current
 * axis, and chooses Miss, PerfectScore or ChopBlock. The last two make the block the new
 * baseBlock, on which BringNewBlock builds, while Miss ends the game.
 */
namespace Pellan.Game;

// What becomes of a block when it is dropped.
public sealed partial class GameplayController
{
    public void Tap()
    {
        var block = currentBlock.Transform;
        var offset = block.Position - baseBlock.Position;
        float distance = (xOrZ ? VectorHelper.GetXVector(offset) : VectorHelper.GetZVector(offset)).Length();
        // Centres further apart than half of both sizes mean no overlap: two blocks of size 1 miss
        // at 1.1.
        if ((Along(block.WorldScale) + Along(baseBlock.WorldScale)) / 2 < distance)
        {
            Miss();
            return;
        }

        if (distance < perfectDist)
            PerfectScore();
        else
            ChopBlock();
        // BringNewBlock sets the speed from the score as it was before UpdateScore takes in this
        // drop.
        BringNewBlock();
        cameraController.UpdatePos();
        Score.UpdateScore();
    }

    public void PerfectScore()
    {
        var block = currentBlock.Transform;
        // Left on, it would slide the block away again.
        block.Require<BlockScript>().Enabled = false;
        block.Position = baseBlock.Position with { Y = block.Position.Y };
        baseBlock = block;
        objectPooler.GetPooledObject(ObjectPoolItems.Perfectfx, true, block.Position);
        SoundManager.Instance!.playSound(AudioClips.perfect);
    }

    public void ChopBlock()
    {
        var block = currentBlock.Transform;
        float below = Along(baseBlock.Position);
        float size = Along(baseBlock.WorldScale);
        float overhang = MathF.Abs(below - Along(block.Position));
        bool fellShort = Along(block.Position) < below;
        float side = fellShort ? -1 : 1;

        SoundManager.Instance!.playSound(AudioClips.split);
        block.Require<Renderer>().Material = blockMat;

        // With a base of size 1 at 0 and the block at 0.3, the overhang is 0.3. The offcut lies
        // around 0.65, from 0.5 to 0.8, and the block keeps 0.7 around 0.15, from -0.2 to 0.5.
        var offcut = TakeLeftover();
        offcut.LocalScale = WithAlong(block.WorldScale, overhang);
        offcut.SetPose(WithAlong(block.Position, below + side * (size + overhang) / 2), block.Rotation);

        block.Position = WithAlong(block.Position, below + side * overhang / 2);
        block.LocalScale = WithAlong(block.WorldScale, size - overhang);
        block.Require<BlockScript>().Enabled = false;

        // baseBlock must still be the old block here, so it is replaced only afterwards. Mind the
        // arguments: the offcut goes second for x and third for z.
        if (xOrZ)
            MeshUVAdjuster.AjustUVsforpiecesFromX(baseBlock, offcut, block, fellShort);
        else
            MeshUVAdjuster.AdjustUVsforpiecesFromZ(baseBlock, block, offcut, fellShort);
        baseBlock = block;
    }

    void Miss()
    {
        currentBlock.SetActive(false);
        var falling = TakeLeftover();
        VectorHelper.CopyTransformProperties(falling, currentBlock.Transform);
        MeshUVAdjuster.CopyUVs(currentBlock.Transform, falling);
        SoundManager.Instance!.playSound(AudioClips.split);

        // Cleared before the event, so that its listeners find the game stopped. The score is read
        // after they have run, so none of them may reset it.
        isInputActivated = false;
        isGameRunning = false;
        _game.EndGame();
        GameRoomSystem.OnGameComplete(GameRoomSystem.GameStack, Score.currentScore);
    }

    Transform TakeLeftover()
    {
        var leftover = objectPooler.GetPooledObject(ObjectPoolItems.leftoverBlock, true)!;
        leftover.Require<Renderer>().Material = blockMat;
        return leftover.Transform;
    }
}
