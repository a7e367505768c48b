namespace Pellan.Game;

/// <summary>One way of filming a variation: the director on its object plays when the shot is exported.</summary>
public sealed class CreativeShot : Component
{
    public void ExportCurrent()
    {
        int variation = GetInParents<CreativeVariation>()?.Transform.SiblingIndex ?? -1;
        new CreativeHandOff(LevelCreative.MODE_QUICKEXPORT, variation, Transform.SiblingIndex).StoreAndPlay();
    }

    public void ButtonCopyShot() => CopyShot();

    public SceneObject? CopyShot() => CreativeCopies.Of(Owner);
}

static class CreativeCopies
{
    /// <summary>A copy of a variation or a shot beside it, with timelines of its own. Null in a scene without a level.</summary>
    public static SceneObject? Of(SceneObject original)
    {
        if (Scenes.Find<LevelDesigner>() is not { } level)
            return null;
        var copy = original.Copy(original.Transform.Parent);
        copy.Name = original.Name + "(Copy)";
        level.CopyTimelinesCreative(copy, asTemplate: false);
        return copy;
    }
}
