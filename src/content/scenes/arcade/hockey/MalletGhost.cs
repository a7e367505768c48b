/*
 * Marks where the waiting near mallet will go. AddTo hides a ring in the mallet's parent space and
 * puts the component on that parent, not on the ring, so that its updates go on while the ring is
 * off. Each late update decides whether to show the ring, then casts a ray from the pointer to
 * place it.
 */
namespace Pellan.Content;

/// <summary>While the near mallet is held for a service, a ring answers the pointer, and shows where the mallet will go.</summary>
public sealed class MalletGhost : Component
{
    public MainScript match = null!;
    public Transform ring = null!;

    public static void AddTo(MainScript match)
    {
        var zone = match.player1.Transform.Parent!;
        var ring = zone.Group("Mallet Ghost").Hidden();
        ring.Lathe(Shapes.Ring, Palette.Red1.WithAlpha(0.6f), new(0, 0.012f, 0), 2.2f * HockeyTable.MalletRadius, 0.04f).Unlit();
        zone.Owner.Add(new MalletGhost { match = match, ring = ring });
    }

    protected override void OnLateUpdate()
    {
        var player = match.p1PlayerScript;
        bool waits = match is { gameState: MainScript.Playing, gameMode: MainScript.OnePlayer, gamePause: false } && !player.canMove;
        ring.Owner.SetActive(waits);
        if (!waits || !Input.IsMouseHeard
            || !Physics.Raycast(player.cam.ScreenRay(Input.MousePosition), out var hit, player.cam.Far, player.layerMask))
        {
            return;
        }
        var reach = new Vector3(MalletScript.Reach, 0, MalletScript.Reach);
        // The reach has no height, which pins Y to 0; a missed ray leaves the last position.
        ring.LocalPosition = Vector3.Clamp(Transform.InverseTransformPoint(hit.Point), -reach, reach);
    }
}
