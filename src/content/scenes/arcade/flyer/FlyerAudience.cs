namespace Pellan.Content;

/// <summary>The colleagues along the office, who follow the plane with their eyes and take its crash each in their own way.</summary>
public sealed class FlyerAudience : Component
{
    public FlyerGame game = null!;
    public Person mina = null!, vantha = null!, boss = null!;

    public void Watch()
    {
        mina.With(Mood.Happy, Pose.Cheer).LookAt(game.plane);
        vantha.With(Mood.Bored, Pose.ArmsCrossed).LookAt(game.plane);
        boss.With(Mood.Suspicious, Pose.HandsOnHips).LookAt(game.plane);
    }

    protected override void OnStart() => game.GameOver += () =>
    {
        mina.With(Mood.Shocked, Pose.Startled);
        vantha.With(Mood.Laughing, Pose.Laugh);
        boss.With(Mood.Angry, Pose.Facepalm);
    };
}
