/*
 * Plays clips through the static Audio class, mixes them into float buffers and judges the samples
 * by their peaks. The last test reads the clips' own samples instead, without mixing.
 */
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
        // At volume 0 both bounds are 0, so the silence must be exact.
        Assert.InRange(output.Max(MathF.Abs), least, most);
        Assert.Equal(0, output[^1]);
    }

    [Fact]
    public void ALoopThatStartsInADinIsHeardAfterItUntilItIsStopped()
    {
        using var app = new Sandbox();
        Audio.HasOutput = true;
        for (int i = 0; i < 100; i++)
            Audio.Play(Sounds.Thud);
        var source = new SceneObject("Tap").Add(new AudioSource { Clip = Sounds.Pour, Loops = true, PlaysOnEnable = true });
        float PeakAfterASecond()
        {
            var output = new float[Audio.SampleRate * 2];
            Audio.Mix(output);
            // Only the second half counts: the first gives the thuds, or the loop just disabled,
            // time to die away.
            return output[Audio.SampleRate..].Max();
        }

        Assert.True(PeakAfterASecond() > 0.01f);
        source.Enabled = false;
        Assert.Equal(0, PeakAfterASecond());
    }

    [Fact]
    public void EveryRecipeIsAudibleAndSoft()
    {
        // Reflection finds the public fields, so a clip added to Sounds is tested without a change
        // here.
        var clips = typeof(Sounds).GetFields().Select(field => (AudioClip)field.GetValue(null)!);
        Assert.All(clips, clip => Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05, 0.8));
    }
}
