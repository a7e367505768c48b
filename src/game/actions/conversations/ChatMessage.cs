namespace Pelan.Levels;

/// <summary>The parts of a bubble of an <see cref="ActionChat"/>.</summary>
public sealed class ChatMessage : Component
{
    public Image? avatar;
    public Label? text;
    public Director? animate;
}
