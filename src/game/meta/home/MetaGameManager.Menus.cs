namespace Pellan.Game;

// The sub-menus, and the ways out of the home.
public sealed partial class MetaGameManager
{
    const string SettingsMenuName = "settings";

    [Transient] UITransition? _subMenu;
    [Transient] bool _menuMoving;
    [Transient] bool _leaving;

    /// <summary>One sub-menu is open at a time.</summary>
    public void ActivateSubMenu(UITransition panel)
    {
        if (!_menuMoving && _subMenu == null)
            StartRoutine(OpenMenu(panel));
    }

    public void CloseSubMenu(UITransition panel)
    {
        if (!_menuMoving && _subMenu == panel)
            StartRoutine(CloseMenu(panel));
    }

    public void ClearCareerBadge()
    {
        HomeData.ActivateCareerBubble(false);
        careerBadge.SetActive(false);
    }

    public void ClearLifeBadge()
    {
        HomeData.ActivateLifeBubble(false);
        lifeBadge.SetActive(false);
    }

    public void ClearCarBadge()
    {
        HomeData.ActivateCarBubble(false);
        carBadge.SetActive(false);
    }

    public void ClickWalkPet()
    {
        HomeData.WalkPet();
        StartRoutine(AfterOneFrame(static () => Scenes.Load(WalkPetManager.SceneName)));
    }

    public void ClickMenu() => MainMenuManager.OpenMainMenu();

    public void ClickStartDay()
    {
        if (IsInteractionAllowed() && !_leaving)
            NextDay();
    }

    public IEnumerator<Wait> Passthrough()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        TriggerTaskComplete(true);
    }

    /// <summary>A panel that is still sliding out would switch itself off after it had come back.</summary>
    static void SlideIn(UITransition panel)
    {
        panel.StopAllRoutines();
        if (panel.Transform.Parent?.Owner.ActiveInHierarchy != false)
        {
            panel.Appear();
            return;
        }

        // Under the bar that a purchase has put away nothing can slide, and the panel would stay off the screen for good.
        Tween.To((RectTransform)panel.Transform, Properties.AnchoredPosition, Vector2.Zero, 0.2f);
        panel.Owner.SetActive(true);
    }

    void NextDay()
    {
        _leaving = true;
        DataStorageService.SetBool(ViewedRoomKey, _userViewedRoom);
        // Once the flow keeps the evening as passed, a relaunch in the garage goes on to the next day, so the day's flags go with it.
        if (TriggerTaskDecided(true))
            ForgetTheDay();
        DataStorageService.Save();

        string car = PellanRt.GetGlobalVariables()?.GetString("car") ?? "";
        if (car == "" || HasTag(StayInTag))
        {
            EndEvening();
            return;
        }
        rootRoom.SetActive(false);
        _garage!.ActivateGarage(this, true);
        StartRoutine(_garage.DoLeave(EndEvening, car, 0));
    }

    // The daily flags hold until the flow moves on: cleared any sooner, quitting in the garage would earn the salary again.
    void EndEvening()
    {
        ForgetTheDay();
        TriggerTaskComplete(true);
        DataStorageService.Save();
    }

    static void ForgetTheDay()
    {
        DataStorageService.SetBool(SalaryClaimedKey, false);
        DataStorageService.SetBool(HomeData.PetWalkKey, false);
    }

    IEnumerator<Wait> OpenMenu(UITransition panel)
    {
        _menuMoving = true;
        uiTop.Hide();
        uiMain.Hide();
        rootReset.SetActive(false);
        yield return Wait.Seconds(0.2f);
        SlideIn(panel);
        yield return Wait.Seconds(0.1f);
        if (panel.Name != SettingsMenuName)
            SlideIn(uiHappSection);
        _subMenu = panel;
        _menuMoving = false;
    }

    IEnumerator<Wait> CloseMenu(UITransition panel)
    {
        _menuMoving = true;
        if (panel.Name != SettingsMenuName)
            uiHappSection.Hide();
        panel.Hide();
        yield return Wait.Seconds(0.2f);
        SlideIn(uiTop);
        SlideIn(uiMain);
        _subMenu = null;
        _menuMoving = false;
    }
}
