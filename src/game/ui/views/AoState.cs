namespace Pellan.Game;

/// <summary>Where a view or object stands: hidden, showing, shown or hiding.</summary>
public enum AoState { Inactive = 0, Show = 1, Active = 2, Hide = 3 }

static class AoStateRules
{
    /// <summary>A request for what is already so, or already under way, is ignored.</summary>
    public static bool Ignores(this AoState state, bool show) => show == (state is AoState.Show or AoState.Active);

    /// <summary>Showing or hiding moves the object; once shown, its motion is idle and it is in place.</summary>
    public static bool? IsSettled(this AoState state) => state switch
    {
        AoState.Show or AoState.Hide => false,
        AoState.Active => true,
        _ => null,
    };
}
