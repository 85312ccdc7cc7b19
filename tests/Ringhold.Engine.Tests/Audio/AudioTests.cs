/*
 * Drives real sound sources and checks the raw 16-bit samples that the mixer returns. Play parses
 * a recipe and starts it on a freshly spawned node, and Pull takes the next stretch of mixed
 * sound, so successive pulls in a test continue one another. Two clocks are in play: Pull moves
 * the sound on, while Host.Wait moves game time without any samples being asked for.
 */
namespace Ringhold.Engine.Tests;

public sealed class AudioTests : WorldTest
{
    private const string Tone = """{ "layers": [{ "notes": "A4 - - -", "step": 0.5, "fade": 0 }] }""";

    [Theory]
    [InlineData(1f, 440)]
    [InlineData(2f, 880)]
    public void ANoteSoundsAtItsFrequencyTimesThePitch(float pitch, int hertz)
    {
        Play(Tone).Pitch = pitch;
        var samples = Pull(0.25f);
        // Each cycle crosses zero upwards once, so a quarter second of 440 Hz gives about 110
        // rises, and 110 * 4 = 440. One rise more or less shifts the result by 4, within the
        // tolerance of 5.
        var rises = samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(rises * 4, hertz - 5, hertz + 5);
    }

    [Fact]
    public void AGroupFollowsItsParameterAndACrowdIsNotClipped()
    {
        Play(Tone).Group = new AudioGroup("Effects", "volume");
        var full = Pull(0.1f).Max();
        Host.World.Mixer.SetDecibels("volume", -20f);
        // A drop of 20 decibels is a tenth of the amplitude.
        Assert.Equal(0.1, Pull(0.1f).Max() / (double)full, 2);

        for (var i = 0; i < 12; i++)
        {
            Play(Tone);
        }

        var crowd = Pull(0.2f)[4000..];
        // The peak has to stay loud yet below 32767, where a short would clip; the limit on steps
        // between neighbouring samples catches wrap-around and clicks.
        Assert.InRange(crowd.Max(), 28000, 32000);
        Assert.All(crowd.Zip(crowd.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -2500, 2500));
    }

    [Fact]
    public void ASoundThatIsCutOffAtItsCrestDoesNotClick()
    {
        var source = Play(Tone);
        var crest = Pull(0.1f).Max();
        // Pulls one sample at a time, so that the cut falls near the top of the wave, where an
        // abrupt stop would jump furthest.
        while (Pull(1f / AudioMixer.SampleRate)[0] < crest * 0.9f)
        {
        }

        source.Node.Hide();
        var after = Pull(0.05f);

        Assert.InRange(after[0], crest * 0.85f, crest);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public void ASourceFollowsGameTimeWithoutADevice()
    {
        var source = Play(Tone);
        Host.Wait(0.5f);
        source.Pause();
        Host.Wait(2f);
        source.Resume();
        Assert.Equal(0.5f, source.Position, 2);
        Host.Wait(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopHasNoSeamAndDoesNotDependOnHowItIsPulled()
    {
        const string Loop = """{ "loopBeats": 1, "layers": [{ "notes": ". A3", "step": 0.5, "release": 0.2 }] }""";
        var source = Play(Loop);
        source.Loops = true;
        var whole = Pull(1f);
        // The stop is followed by a pull so that the remains of the first run do not mix into the
        // second.
        source.Stop();
        Pull(0.1f);
        source.Clip = AudioClip.Parse("again", Loop);
        source.Play();

        Assert.Equal(whole, Enumerable.Range(0, 100).SelectMany(_ => Pull(0.01f)));
        // The loop opens with a rest, so sound just after the seam can only be the release of the
        // A3 from the round before.
        Assert.Contains(whole[22050..22500], sample => sample > 1000);
        Assert.InRange(whole[22050] - whole[22049], -200, 200);
    }

    [Theory]
    [InlineData("""{ "layers": [{ "notes": "H4" }] }""", "H4")]
    [InlineData("""{ "patterns": { "a": "a" }, "layers": [{ "notes": "a" }] }""", "itself")]
    [InlineData("""{ "loopBeats": 4, "layers": [{ "notes": "x . ." }] }""", "fill the loop")]
    [InlineData("""{ "layers": [{ "pitch": [0, 100] }] }""", "out of range")]
    public void ABadRecipeIsRefused(string recipe, string problem) =>
        Assert.Contains(problem, Assert.Throws<ContentException>(() => AudioClip.Parse("bad", recipe)).Message);

    private static AudioSource Play(string recipe) =>
        new Node().Spawn().Add(new AudioSource { Clip = AudioClip.Parse("test", recipe), PlayOnActivate = true });

    private short[] Pull(float seconds)
    {
        var samples = new short[Maths.RoundToInt(seconds * AudioMixer.SampleRate)];
        Host.World.Mixer.Pull(samples);
        return samples;
    }
}
