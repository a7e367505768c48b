namespace Pellan.Game;

/// <summary>
/// The evening at home, a task whose parameter is a pay day, a label, or "label;pay day;tag;tag". Loaded under a level, it is
/// scenery only.
/// </summary>
public sealed partial class MetaGameManager : SceneTaskManager
{
    public const string SceneName = "home", NightTag = "night";

    /// <summary>No working day follows the evening, so the car of the day stays in the garage.</summary>
    public const string StayInTag = "stayIn";

    const string ViewedRoomKey = "userViewedRoom";
    internal const string SalaryClaimedKey = "salaryClaimed";

    public Camera cam = null!;
    public SceneObject rootRoom = null!;
    public SceneObject rootSalary = null!;
    public SceneObject? rootVehicle, comingSoon;
    public SceneObject[] dollars = [];
    public SceneObject payCheck = null!;
    public SceneObject rootHome = null!;
    public SceneObject rootDragTutor = null!;
    public Label? txtEventTitle, txtHappy;
    public Label txtCash = null!;
    public Label txtPayDay = null!;
    public Button butStartDay = null!;
    public Toggle? togAudio, togHaptics;
    public SceneObject rootReset = null!;
    public SceneObject? rootCalendar;
    public SceneObject careerBadge = null!, lifeBadge = null!, carBadge = null!;
    public SceneObject uiPayDay = null!;

    /// <summary>Covers the first frame.</summary>
    public SceneObject uiPassthrough = null!;
    public UITransition uiMain = null!, uiTop = null!;
    public UITransition uiCareer = null!, uiLife = null!, uiCar = null!, uiSettings = null!;
    public UITransition uiHome = null!;
    public UITransition uiHappSection = null!;

    /// <summary>1 after a walk with a tripled claim, -1 after one with a single claim.</summary>
    static int _returnWalkPet;

    [Transient] GarageManager? _garage;
#pragma warning disable CS0414 // The home sends no play-time ping.
    [Transient] readonly float _pingPlayTime = 60;
#pragma warning restore CS0414
    [Transient] bool _runningAsScenery;
    [Transient] int _payDay;
    [Transient] string _label = "";
    [Transient] List<string>? _tags;

    /// <summary>A home that loads now does so as a level's scenery.</summary>
    public static bool IsLevelLoaded => Scenes.Get(PellanGameFlow.LevelScene) != null || Scenes.Get("pellan_level_editor") != null;

    public static void ReturnWalkPet(bool rewarded)
    {
        _returnWalkPet = rewarded ? 1 : -1;
        Scenes.Load(SceneName);
    }

    public override void OnStartTask()
    {
        ParseParameters(GetSceneParameter());
        _userViewedRoom = DataStorageService.GetBool(ViewedRoomKey, false);
        ProcessTagConfigs();
        if (!_userViewedRoom)
            StartRoutine(HintAtDragging());
    }

    /// <summary>Reads the task parameter: a pay day alone, a label alone, or "label;pay day;tag;tag".</summary>
    public void ParseParameters(string text) => (_label, _payDay, _tags) = Read(text);

    static (string Label, int PayDay, List<string>? Tags) Read(string parameter)
    {
        if (!parameter.Contains(';'))
            return ValueText.ToInt(parameter) is > 0 and var payDay ? ("", payDay, null) : (parameter, 0, null);
        string[] fields = parameter.Split(';');
        return (fields[0], ValueText.ToInt(fields[1]) ?? 0, fields.Length > 2 ? [.. fields[2..]] : null);
    }

    public void ProcessTagConfigs() => DarkenAtNight(cam);

    public bool HasTag(string tag) => _tags?.Contains(tag) ?? false;

    public int GetPayDayAmount() => _payDay;

    public bool IsRunningAsScene() => _runningAsScenery;

    /// <summary>Shows or hides the home. It opens on the salary if one is still due, and otherwise on the room.</summary>
    public void ActiveMainMenu(bool active)
    {
        rootHome.SetActive(active);
        rootRoom.SetActive(active);
        if (!active)
            return;

        if (Camera.Main is { } main)
        {
            main.Transform.LocalRotation = Quaternion.Identity;
            main.FieldOfView = 60;
        }
        if (StartLabel() is { Length: > 0 } label)
            butStartDay.GetInChildren<Label>(includeInactive: true)!.Text = label;

        if (_returnWalkPet != 0)
        {
            _returnWalkPet = 0;
            StartRoutine(AfterOneFrame(ShowRoom));
        }
        else if (DataStorageService.GetBool(SalaryClaimedKey, false) || _payDay <= 0)
        {
            ShowRoom();
        }
        else
        {
            ShowSalary();
        }
        RefreshCurrencies();
    }

    /// <summary>
    /// The start button's words, from the task. A home that the walk reloads has no task of its own, but the story still waits on
    /// the evening's: its button keeps that evening's words.
    /// </summary>
    string StartLabel()
    {
        if (_label != "" || GetTaskId() != "")
            return _label;
        return Scenes.Find<PellanGameFlow>()?.GetCurrentLevelEntry() is { scene: SceneName } evening ? Read(evening.parameter).Label : "";
    }

    public void RefreshCurrencies() => OnCurrencyChange(HomeData.GetCash());

    public void OnCurrencyChange(int cash) => txtCash.Text = "$" + UIUtil.FormatNumber(cash);

    internal void DarkenAtNight(Camera? camera)
    {
        if (camera == null || !HasTag(NightTag))
            return;
        camera.Clear = ClearMode.Color;
        camera.Background = Color.Black;
    }

    protected override void OnCreate() => StartRoutine(StartUp());

    protected override void OnDestroy() => HomeData.CashChange -= OnCurrencyChange;

    static IEnumerator<Wait> AfterOneFrame(Action call)
    {
        yield return Wait.NextFrame;
        call();
    }

    IEnumerator<Wait> StartUp()
    {
        cam.Owner.SetActive(true);
        uiPassthrough.SetActive(true);
        rootDragTutor.SetActive(false);
        yield return Wait.NextFrame;

        _runningAsScenery = IsLevelLoaded;
        if (_runningAsScenery)
            BecomeScenery();
        else
            BecomeHome();
    }

    void BecomeScenery()
    {
        uiPassthrough.SetActive(false);
        Lighting.Current.Fog = false;
        rootHome.SetActive(false);
        cam.Owner.SetActive(false);
        // The level has an event system too, which must stay on.
        Scenes.FindAll<EventSystem>().Find(events => events.Owner.Scene == Owner.Scene)?.Owner.SetActive(false);
    }

    void BecomeHome()
    {
        AdService.HideBanner();
        cam.Owner.SetActive(true);
        // A home that comes back from a walk gets no task start, and would store the flag as false.
        _userViewedRoom = DataStorageService.GetBool(ViewedRoomKey, false);
        HomeData.CashChange += OnCurrencyChange;
        Lighting.Current.Fog = false;
        EventBase.GlobalInit(Camera.Main, Scenes.Find<Light>());
        uiPassthrough.SetActive(false);
        _garage = Scenes.Find<GarageManager>();
        InitPayDay();
        ActiveMainMenu(true);
    }

    void ShowRoom()
    {
        rootHome.SetActive(true);
        rootRoom.SetActive(true);
        rootSalary.SetActive(false);
        uiHome.Appear();
    }
}
