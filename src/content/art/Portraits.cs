/*
 * Asks Art at each access, which reads a face once and then keeps it, so a missing drawing fails
 * only when it is asked for.
 */
namespace Pellan.Content;

/// <summary>The cast's faces, each on a coloured disc.</summary>
public static class Portraits
{
    public static Sprite Player => Art.Load("portraits/player");

    public static Sprite Boss => Art.Load("portraits/boss");

    public static Sprite Vantha => Art.Load("portraits/vantha");

    public static Sprite Mina => Art.Load("portraits/mina");

    public static Sprite Dog => Art.Load("portraits/dog");

    public static Sprite Cat => Art.Load("portraits/cat");
}
