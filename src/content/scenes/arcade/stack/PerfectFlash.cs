/*
 * Spreads and fades a white sheet for half a second, then switches its own object off. OnEnable
 * only resets the age; the first late update reads the base block's size and throws the stars,
 * because a pooled object is placed after it is activated.
 */
namespace Pellan.Content;

/// <summary>A white sheet and sparks that spread from under a block that was dropped just right.</summary>
public sealed class PerfectFlash : Component
{
    const float Duration = 0.5f;

    public Renderer sheet = null!;

    [Transient] float _age;
    [Transient] Vector3 _block;

    public static PerfectFlash Build()
    {
        var root = Model.New("Perfect");
        var sheet = root.Slab(Palette.White, new(0, -0.46f, 0), Vector3.One).Unlit();
        return root.Owner.Add(new PerfectFlash { sheet = sheet.Require<Renderer>() });
    }

    protected override void OnEnable() => _age = 0;

    protected override void OnLateUpdate()
    {
        if (_age == 0)
        {
            _block = GameplayController.Instance!.baseBlock.LocalScale;
            Effects.Stars(Transform.Position + Vector3.Up, scale: 5);
        }
        _age += Time.Delta;
        float left = 1 - _age / Duration;
        // Grows fast, then slows: 0.4 at the start, 2.2 at half time, 2.8 at the end.
        float spread = 0.4f + 2.4f * (1 - left * left);
        sheet.Transform.LocalScale = new(_block.X + spread, 0.04f, _block.Z + spread);
        sheet.OwnMaterial.Color = Palette.White.WithAlpha(left);
        Owner.SetActive(left > 0);
    }
}
