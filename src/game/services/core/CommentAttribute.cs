namespace Pellan.Game;

public enum CommentType { Error, Info, None, Warning }

/// <summary>A note to whoever authors a configuration field. The running game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class CommentAttribute(string comment, CommentType type = CommentType.None, int order = 0) : Attribute
{
    public string Comment { get; } = comment;

    public CommentType Type { get; } = type;

    public int Order { get; } = order;
}
