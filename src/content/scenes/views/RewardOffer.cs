namespace Pellan.Content;

/// <summary>A dialog that offers something for watching an ad.</summary>
public static class RewardOffer
{
    /// <summary>
    /// Adds the dialog, hidden. Show the <see cref="AnimatedDisplayObject"/> beside the answer, and bind what it gives to
    /// <see cref="RewardView.onReward"/>. It closes by itself once the reward is given or declined.
    /// </summary>
    public static RewardView AddTo(Component canvas, string title, string text, Sprite icon, string placement)
    {
        var view = canvas.Panel("RewardOffer");
        view.Dimmer();
        // Both answers lie on the card, so that neither floats over what the dimmer puts out of play.
        var card = view.Card("Card", 440, 560).Center(0, 30);
        card.Heading(title, Hue.Yellow, 340);
        card.Showpiece(icon, Palette.Yellow0).Top(162);
        card.Caption(text).Sized(380, 76).Top(308);

        var dialog = view.AsDialog(card);
        var reward = view.Owner.Add(new RewardView
        {
            adPlacement = placement,
            cancelShowDelay = 1.5f,
            buttonClaim = card.PillButton<PastelButton>("Claim", "CLAIM", Hue.Green, Icons.Film).Bottom(128),
            buttonCancel = card.PillButton<PastelButton>("NoThanks", "NO THANKS", Hue.Blue).Sized(270, 64).Bottom(40).Grows(),
        });
        reward.onReward.Bind(static () => Audio.Play(Sounds.Sparkle)).Bind(dialog, static shown => shown.SetActiveAnimated(false));
        reward.onCancel.Bind(dialog, static shown => shown.SetActiveAnimated(false));
        view.Owner.Add(new ViewKeys { backButton = reward.buttonCancel, mainButtons = [reward.buttonClaim!, reward.buttonCancel!] });
        return reward;
    }
}
