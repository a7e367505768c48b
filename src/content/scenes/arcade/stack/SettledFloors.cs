namespace Pellan.Content;

/// <summary>
/// Draws the floors under the top of the tower in place of their own renderers, each of which would be a draw call. Floors that were
/// dropped perfectly share the mesh of the one below, so a tower costs a call for each cut, and a block can take only so many cuts.
/// </summary>
public sealed class SettledFloors : Renderer
{
    [Transient] readonly List<(MeshRenderer Block, Shape Mesh)> _floors = [];
    [Transient] Bounds _bounds;
    [Transient] MeshRenderer? _top;

    public override Bounds Bounds => _bounds;

    public static void AddTo(SceneObject owner, GameManager game)
    {
        // Their shadows would fall behind the tower.
        var floors = owner.Add(new SettledFloors { CastsShadow = false });
        game.OnGameIntialized.Bind(floors, static f => f.Release());
    }

    public override void Draw(IShapeSink sink)
    {
        foreach (var (block, mesh) in _floors)
            sink.Add(mesh, block.Transform.LocalToWorld, Material, block.Material.Color);
    }

    protected override void OnLateUpdate()
    {
        var gameplay = GameplayController.Instance!;
        if (!gameplay.isGameRunning || gameplay.baseBlock == _top?.Transform)
            return;
        if (_top != null)
            TakeOver(_top);
        _top = gameplay.baseBlock.Require<MeshRenderer>();
    }

    void TakeOver(MeshRenderer block)
    {
        if (_floors.Count == 0)
            (Material, _bounds) = (block.Material, block.Bounds);
        bool isUncut = _floors.Count > 0 && _floors[^1].Block.OwnMesh.Uvs.SequenceEqual(block.OwnMesh.Uvs);
        _floors.Add((block, isUncut ? _floors[^1].Mesh : block.OwnMesh));
        _bounds = _bounds.Including(block.Bounds);
        block.Enabled = false;
    }

    void Release()
    {
        foreach (var (block, _) in _floors)
            block.Enabled = true;
        _floors.Clear();
        _top = null;
    }
}
