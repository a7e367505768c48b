namespace Pellan.Game;

/// <summary>Makes the button on its object open a fixed address.</summary>
public sealed class OpenUrlButton : Component
{
    public string url = "";

    protected override void OnStart() => (Get<PastelButton>()?.onValidClick ?? Get<Button>()?.OnClick)?.Add(() => App.OpenUrl(url));
}
