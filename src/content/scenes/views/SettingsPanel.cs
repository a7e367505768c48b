namespace Pellan.Content;

/// <summary>The settings dialog of the menu and the home.</summary>
public static class SettingsPanel
{
    /// <summary>
    /// Adds the dialog, hidden, over what the canvas holds so far. Open it with <see cref="SettingsManager.ActivateSettings"/>, or
    /// show its <see cref="SettingsManager.settingsUi"/> as any other view.
    /// </summary>
    public static SettingsManager AddTo(Component canvas)
    {
        var holder = canvas.Panel("SettingsPanel");
        var view = holder.Panel("Settings");
        view.Dimmer();
        var card = view.Card("Card", 440, CardFitter.FullHeight).Center(0, 20);
        card.Heading("SETTINGS", Hue.Purple);
        var close = card.RoundButton<PastelButton>("CloseSettings", Icons.Close, Hue.Red, 56).TopRight(14, 14);
        var privacy = card.PillButton<PastelButton>("Privacy", "PRIVACY", Hue.Blue, Icons.Shield).Sized(300, 68).Top(330);
        card.Body($"Pellan {App.Version}", 18, lines: 1, Palette.Grey2).Bottom(32);

        var manager = holder.Owner.Add(new SettingsManager
        {
            settingsUi = view.AsDialog(card),
            toggleAudio = SwitchRow(card, "Sound", Icons.Sound, down: 118),
            toggleVibrations = SwitchRow(card, "Vibration", Icons.Vibration, down: 220),
            buttonPrivacy = privacy,
        });
        privacy.onValidClick.Bind(manager, static settings => settings.ActivatePrivacySettings());
        view.Owner.Add(new CloseView { closeButtons = [close] });
        view.Owner.Add(new CardFitter { manager = manager, card = card });
        return manager;
    }

    /// <summary>A round gear button, named "OpenSettings", that opens the dialog.</summary>
    public static PastelButton GearButton(Component parent, SettingsManager settings)
    {
        var button = parent.RoundButton<PastelButton>("OpenSettings", Icons.Gear);
        button.onValidClick.Bind(settings, static manager => manager.ActivateSettings());
        return button;
    }

    internal static Toggle SwitchRow(RectTransform card, string name, Sprite icon, float down)
    {
        var row = card.Plate(Palette.Grey0, 24).Named(name + "Row").Sized(376, 88).Top(down);
        row.Icon(icon, 40, Palette.Purple1).Left(44);
        row.Caption(name).Aligned(TextAlign.Left).Sized(170, 40).Left(167);
        return row.Switch(name, isOn: true).Right(64);
    }

    /// <summary>Readies the card however the view was opened: stored values, and no gap where there is no privacy button.</summary>
    internal sealed class CardFitter : Component
    {
        public const float FullHeight = 430;

        const float PrivacyHeight = 100;

        public SettingsManager manager = null!;
        public RectTransform card = null!;

        protected override void OnEnable()
        {
            manager.ShowStoredValues();
            card.Size = card.Size with { Y = FullHeight - (ConsentService.IsEditConsentAvailable() ? 0 : PrivacyHeight) };
        }
    }
}
