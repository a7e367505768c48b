namespace Pellan.Engine;

/// <summary>How an image grows with its fill amount: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite tinted by the colour, or a plain box of it. A drawing or a texture keeps its shape, centred in the rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;
}
