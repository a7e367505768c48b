namespace Pellan.Tests;

public class AudioTests
{
    [Theory]
    [InlineData(1, 0.5, 0.96)]
    [InlineData(0, 0, 0)]
    public void APileOfSoundsNeverClipsAndFollowsTheListener(float volume, double least, double most)
    {
        using var app = new Sandbox();
        (Audio.HasOutput, Audio.Volume) = (true, volume);
        for (int i = 0; i < 10; i++)
            Audio.Play(Sounds.Thud);
        var output = new float[Audio.SampleRate];
        Audio.Mix(output);
        Assert.InRange(output.Max(MathF.Abs), least, most);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void EveryRecipeIsAudibleAndSoft()
    {
        var clips = typeof(Sounds).GetFields().Select(field => (AudioClip)field.GetValue(null)!);
        Assert.All(clips, clip => Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05, 0.8));
    }
}
