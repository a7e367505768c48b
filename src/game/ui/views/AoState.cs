namespace Pellan.Game;

/// <summary>Where a view or object stands: hidden, showing, shown or hiding.</summary>
public enum AoState { Inactive = 0, Show = 1, Active = 2, Hide = 3 }

static class AoStateRules
{
    /// <summary>A request for what is already so, or already under way, is ignored.</summary>
    public static bool Ignores(this AoState state, bool show) => show == (state is AoState.Show or AoState.Active);
}
