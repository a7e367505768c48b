namespace Pellan.Content;

/// <summary>The salary screen: the player under a giant cheque, and the two ways to claim it.</summary>
static class PayDay
{
    public static void Add(MetaGameManager home)
    {
        var stage = Showpieces.Podium("Salary", Palette.Teal1.Lighter(0.3f), Palette.Teal2.Lighter(0.25f))
            .At(new(0, -0.2f, 0.35f)).Hidden();
        home.rootSalary = stage.Owner;
        stage.Put(Cast.Player().With(Mood.Laughing, Pose.Cheer), new Vector3(0, 0, 0.8f)).Transform.Scaled(1.2f);
        home.dollars = Showpieces.MoneyFan(stage.Group("Notes", new(0, 0.75f, 0)).Scaled(0.85f));

        var cheque = stage.Group("Cheque", new(0, 0.76f, 0.1f)).Turn(x: 20, z: 4);
        var paper = cheque.WorldCanvas("Paper", default, new(420, 180), metresWide: 1.65f).Card("Face", 420, 180, Palette.Yellow0, 18);
        paper.Caption($"PELLAN & CO.  Pay to: {Payee()}", 20, Palette.Yellow3).Top(28);
        home.txtPayDay = paper.Title("", 76, Palette.Green1, Palette.Green3).Center(0, 2);
        paper.Caption("Do not spend it on staples. The Boss", 16, Palette.Grey3).Bottom(24);
        home.payCheck = cheque.Owner;

        var panel = home.rootHome.Transform.Panel("Pay Day").Hidden();
        home.uiPayDay = panel.Owner;
        panel.Title("PAY DAY!", 80, Palette.Yellow1, Palette.Purple3).Top(150).Pops();
        var savings = panel.Badge($"You moved in with ${UIUtil.FormatNumber(HomeData.GetCash())} of savings", Palette.Purple2, 20)
            .Top(224).Pops(0.3f);
        savings.Owner.Add<FirstPayOnly>();
        var (triple, single) = AddClaimButtons(panel);
        triple.onValidClick.Bind(home, static h => h.ClaimSalary(bonus: true));
        single.onValidClick.Bind(home, static h => h.ClaimSalary(bonus: false));
    }

    /// <summary>The cheque is made out to whoever the player is at the office by now.</summary>
    static string Payee() => Standing.Now() switch
    {
        Standing.Rank.Partner => "the new partner",
        Standing.Rank.Chief => "the Big Clip Chief",
        _ => "the new one",
    };

    /// <summary>Says where the cash already in the wallet comes from, until the first pay is in it.</summary>
    sealed class FirstPayOnly : Component
    {
        protected override void OnEnable() => Owner.SetActive(HomeData.HasStartingCash());
    }

    /// <summary>The claims of a pay or a find. The keys claim it once: the tripled claim plays an ad first, which a key never starts.</summary>
    public static (PastelButton Triple, PastelButton Single) AddClaimButtons(Component panel)
    {
        var triple = panel.PillButton("ClaimTriple", "CLAIM ×3", icon: Icons.Film).Sized(380, 88).Bottom(Ui.BannerHeight + 140)
            .Breathes(0.1f, 1.04f);
        var single = panel.PillButton("ClaimOnce", "CLAIM", Hue.Blue).Sized(280, 68).Bottom(Ui.BannerHeight + 46).Pops(0.2f);
        panel.Owner.Add(new ViewKeys { mainButtons = [single] });
        return (triple, single);
    }
}
