/*
 * Animates a dog or a cat by easing a handful of numbers towards what the current pose wants and
 * turning the joints by them. Animate picks the pose, lets Approach move the eased fields, and
 * then adds rhythms from the clock on top. Since the fields carry over from frame to frame, a
 * change of pose flows from wherever the body is, while eyes and tongue switch at once. The joints
 * must have been filled in by PetModels.
 */
using static System.MathF;

namespace Pellan.Content;

public enum PetPose { Idle, Wag, Walk, Run, Sit, Beg, Happy, Eat, Sad, Sleep }

/// <summary>The dog or the cat of the <see cref="Cast"/>, about 0.7 high.</summary>
public sealed class Pet : Figure
{
    public const float RumpHeight = 0.27f;

    public PetPose Pose;
    public bool IsCat;
    public Transform Trunk = null!, Tail = null!, Tongue = null!;

    /// <summary>Where a lead is tied, and where a ball is carried.</summary>
    public Transform Collar = null!, Mouth = null!;

    /// <summary>Front left, front right, hind left, hind right.</summary>
    public Transform[] Legs = new Transform[4];

    public Transform[] Ears = new Transform[2], OpenEyes = new Transform[2], ShutEyes = new Transform[2];

    /// <summary>
    /// Written only by Approach and read by Animate. Sink and bounce are distances, perk goes from
    /// 0 to 1, and the rest are degrees.
    /// </summary>
    float _sink, _rear, _nod, _tilt, _front, _hind, _stride, _bounce, _wag, _perk;

    public AudioClip Voice => IsCat ? Sounds.Meow : Sounds.Bark;

    public Pet With(PetPose pose)
    {
        Pose = pose;
        return this;
    }

    protected override void Animate(float step)
    {
        // Walking overrides Pose without changing it, so the pet resumes it on arrival.
        var pose = IsWalking ? Speed > 2.2f ? PetPose.Run : PetPose.Walk : Pose;
        Approach(pose, Maths.Damp(11, step));

        float pace = Sin(Clock * (pose == PetPose.Run ? 19 : 12)), breath = Sin(Clock * 2.8f);
        float bounce = Abs(Sin(Clock * 8)) * _bounce + Abs(pace) * _stride * 0.0005f;
        Trunk.At(new(0, RumpHeight - _sink + bounce + breath * 0.004f + HopHeight, -0.13f)).Turn(-_rear, Sin(Clock * 15) * _wag * 0.06f);
        // Adding the rear angle back cancels the trunk's tilt, which keeps the head level when the
        // pet sits up.
        Head.Turn(_rear + _nod + Gaze.X * 0.6f - 6 + breath, Gaze.Y * 0.6f, _tilt + Sin(Clock * 1.4f) * 4);
        Tail.Turn(_rear * 0.8f - 95 + _perk * 62, 0, Sin(Clock * (IsCat ? 4 : 15)) * _wag);
        // Diagonal legs, 0 with 3 and 1 with 2, swing together as in a trot. When begging, the
        // stride eases to 0 and the front paws paddle by 12 degrees in opposite directions.
        for (int i = 0; i < Legs.Length; i++)
            Legs[i].Turn((i < 2 ? _front : _hind) + (i is 0 or 3 ? pace : -pace) * _stride + (pose == PetPose.Beg && i < 2
                ? pace * (i * 24 - 12)
                : 0));

        bool shut = Blinking || pose is PetPose.Happy or PetPose.Sleep or PetPose.Eat;
        for (int i = 0; i < 2; i++)
        {
            // A cat's ears stand at 0 and fold to -38 as perk falls to 0. A dog's lift by 14 and
            // flap with the bounce.
            float flap = IsCat ? (_perk - 1) * 38 : _perk * 14 + bounce * 260;
            Ears[i].Turn(z: (i * 2 - 1) * flap);
            OpenEyes[i].Owner.SetActive(!shut);
            ShutEyes[i].Owner.SetActive(shut);
            ShutEyes[i].Turn(z: pose == PetPose.Happy ? 180 : 0);
        }
        // The cat test covers the whole list after it, so a cat shows its tongue only when happy.
        Tongue.Owner.SetActive(pose == PetPose.Happy || (!IsCat && pose is PetPose.Wag or PetPose.Beg or PetPose.Run));
    }

    void Approach(PetPose pose, float blend)
    {
        void Ease(ref float value, float wanted) => value = float.Lerp(value, wanted, blend);

        // The legs hang from the tilted trunk, so their angles add to its own. Sitting gives the
        // front legs -34 + 30 = -4, almost upright, and the hind legs -34 - 52 = -86, almost flat.
        var (sink, rear, front, hind) = pose switch
        {
            PetPose.Sit or PetPose.Sad => (0.135f, 34f, 30f, -52f),
            PetPose.Beg => (0.125f, 70, -8, -16),
            PetPose.Sleep => (0.14f, 0, -78, -70),
            PetPose.Eat => (0, -12, -30, -12),
            _ => (0, 0, 0, 0),
        };
        Ease(ref _sink, sink);
        Ease(ref _rear, rear);
        Ease(ref _front, front);
        Ease(ref _hind, hind);
        Ease(ref _nod, pose switch { PetPose.Eat => 44 + Sin(Clock * 12) * 14, PetPose.Sleep => 22, PetPose.Sad => 16, _ => 0 });
        Ease(ref _tilt, pose is PetPose.Beg or PetPose.Sleep or PetPose.Sad ? 12 : 0);
        Ease(ref _stride, pose switch { PetPose.Walk => 32, PetPose.Run => 55, _ => 0 });
        Ease(ref _bounce, pose == PetPose.Happy ? 0.11f : 0);
        Ease(ref _wag, pose switch { PetPose.Wag or PetPose.Happy or PetPose.Beg => 42, PetPose.Sad or PetPose.Sleep => 2, _ => 14 });
        Ease(ref _perk, pose is PetPose.Sad or PetPose.Sleep ? 0 : 1);
    }
}
