namespace Pellan.Content;

/// <summary>One of the <see cref="Cast"/>. Set a pose and a mood, and the body and face blend to them and stay alive.</summary>
public sealed class Person : Figure
{
    public const float Height = 1.65f, HipHeight = 0.58f, SeatHeight = 0.36f;

    const float BlendSeconds = 0.26f, RunningSpeed = 2.2f;

    [LaunchState] static readonly Roster<Person> Running = new();

    public Transform Hips = null!, Chest = null!;

    /// <summary>Just above the hair, for speech bubbles and effects.</summary>
    public Transform Overhead = null!;

    public Arm LeftArm = null!, RightArm = null!;
    public Leg LeftLeg = null!, RightLeg = null!;
    public Face Face = null!;
    public List<Transform> DayClothes = [], NightClothes = [];

    public Mood Mood;

    /// <summary>Everybody who is about.</summary>
    public static Roster<Person> All => Running;

    /// <summary>The mouth moves for as long as this is set; see also <see cref="Talk"/>.</summary>
    public bool Talking;

    Stance _from, _shown;
    (Pose Pose, bool Seated, bool Walking) _doing;
    Pose _gesture;
    float _gestureLeft, _talkLeft, _poseAge, _blend;

    /// <summary>Sitting poses seat the person, and standing, walking or lying ones undo that. The rest can be done either way.</summary>
    public Pose Pose
    {
        get;
        set
        {
            field = value;
            _gestureLeft = 0;
            Seated = value is Pose.Sit or Pose.SitTyping || (Seated && value is not (Pose.Stand or Pose.Walk or Pose.Run or Pose.Lie));
        }
    }

    public bool Seated { get; set; }

    /// <summary>Only the player owns a pair.</summary>
    public bool InPyjamas
    {
        get;
        set
        {
            field = value && NightClothes.Count > 0;
            foreach (var piece in DayClothes)
                piece.Owner.SetActive(!field);
            foreach (var piece in NightClothes)
                piece.Owner.SetActive(field);
        }
    }

    public Person With(Mood mood, Pose pose)
    {
        (Mood, Pose) = (mood, pose);
        return this;
    }

    /// <summary>Takes on a mood with the body language that usually goes with it.</summary>
    public void React(Mood mood)
    {
        With(mood, Poses.For(mood) ?? (Seated ? Pose.Sit : Pose.Stand));
        if (mood is Mood.Shocked or Mood.Happy)
            Hop();
    }

    /// <summary>Does a pose for a while, and then goes back to <see cref="Pose"/>.</summary>
    public void Perform(Pose pose, float seconds = 1.4f) => (_gesture, _gestureLeft, _poseAge) = (pose, seconds, 0);

    public void Talk(float seconds) => _talkLeft = seconds;

    /// <summary>Puts a prop in the right hand, where it stays upright.</summary>
    public T Hold<T>(T prop) where T : Component => RightArm.Grip.Put(prop, new Vector3(0.07f, -0.07f, -0.05f), yaw: 180);

    /// <summary>Puts a hat on, at a jaunty angle.</summary>
    public Transform Wear(Transform hat) => Head.Put(hat, new Vector3(-0.07f, 0.39f, 0.02f)).Turn(y: 180, z: -14);

    protected override void OnEnable()
    {
        Running.Add(this);
        base.OnEnable();
    }

    protected override void OnDisable() => Running.Remove(this);

    public override void WalkTo(Spot spot, float speed = 1.4f)
    {
        if (Pose is Pose.Sit or Pose.SitTyping or Pose.Lie)
            Pose = Pose.Stand;
        Seated = false;
        base.WalkTo(spot, speed);
    }

    protected override void Animate(float step)
    {
        bool snap = float.IsInfinity(step);
        float elapsed = snap ? 0 : step;
        _gestureLeft -= elapsed;
        _talkLeft -= elapsed;
        _poseAge += elapsed;

        var pose = _gestureLeft > 0 ? _gesture : Pose;
        var gait = Speed > RunningSpeed ? Pose.Run : Pose.Walk;
        if (IsWalking && pose == Pose.Stand)
            pose = gait;
        if (_doing != (pose, Seated, IsWalking))
            (_doing, _from, _poseAge, _blend) = ((pose, Seated, IsWalking), _shown, 0, 0);
        _blend = MathF.Min(1, _blend + step / BlendSeconds);

        var wanted = Poses.At(pose, _poseAge, Clock);
        if (IsWalking)
            wanted = wanted.OnLegsOf(Poses.At(gait, _poseAge, Clock));
        else if (Seated && pose != Pose.Lie)
            wanted = wanted.OnLegsOf(Poses.At(Pose.Sit, _poseAge, Clock));
        _shown = Stance.Blend(_from, wanted, Maths.SmoothStep(_blend));

        bool talking = Talking || _talkLeft > 0;
        Face.Show(Mood, Blinking, talking, Gaze, Clock, Maths.Damp(16, step));
        Show(_shown, talking);
        RightArm.Finger.Owner.SetActive(pose == Pose.Point);
    }

    void Show(in Stance stance, bool talking)
    {
        var feeling = Face.Shown;
        float breath = MathF.Sin(Clock * 2.3f), chuckle = feeling.Chuckle * MathF.Sin(Clock * 19);
        Hips.LocalPosition = stance.Shift + new Vector3(0, HipHeight + HopHeight, 0);
        Hips.LocalEuler = stance.Hips;
        Chest.LocalPosition = new(0, breath * 0.006f + chuckle * 0.012f, 0);
        Chest.LocalEuler = stance.Chest + new Vector3(breath * 0.7f, Gaze.Y * 0.06f, 0);

        var sway = new Vector3(MathF.Cos(Clock * 5), 0, MathF.Sin(Clock * 5)) * feeling.Reel * 10;
        float nod = (talking ? MathF.Sin(Clock * 8) * 2.5f : 0) + chuckle * 3;
        float shake = feeling.Flush * feeling.Flush * MathF.Sin(Clock * 42) * 2.5f;
        Head.LocalEuler = stance.Head + sway + new Vector3(feeling.Droop + Gaze.X * 0.45f + nod - 5, Gaze.Y * 0.34f + shake, feeling.Tilt);

        LeftLeg.Bend(stance.LeftLeg);
        RightLeg.Bend(stance.RightLeg);
        LeftArm.Place(stance.LeftHand, Transform.Rotation);
        RightArm.Place(stance.RightHand, Transform.Rotation * Quaternion.Euler(stance.Tip, 0, 0));
    }
}
