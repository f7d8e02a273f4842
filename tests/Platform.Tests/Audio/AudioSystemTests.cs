/*
 * Checks how AudioSystem caches clips and survives a broken device, and how SilentAudioDevice
 * times its voices. The system tests wrap a counting or failing device and compare call counts and
 * logged warnings. The voice tests use the silent device directly, with a local variable as its
 * clock, so time jumps exactly where the test sets it.
 */
using Platform.Audio;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Tests.Audio;

public sealed class AudioSystemTests
{
    private readonly Stage stage = new();
    private readonly List<string> warnings = new();

    public AudioSystemTests() => stage.Log.Subscribe((kind, message) =>
    {
        if (kind == LogKind.Warning) warnings.Add(message);
    });

    [Fact]
    public void Clips_and_misses_are_each_asked_of_the_device_once()
    {
        var silent = new SilentAudioDevice(() => 0);
        silent.Add("Audio/Click", 0.2f);
        var device = new CountingAudioDevice(silent);
        var audio = new AudioSystem(device, stage.Log, stage.Clock);

        var click = audio.Load("Audio/Click");
        Assert.Same(click, audio.Load("Audio/Click"));
        // A miss is remembered too: both requests return null, yet the device is asked once.
        Assert.Null(audio.Load("Audio/Missing"));
        Assert.Null(audio.Load("Audio/Missing"));

        Assert.Equal(0.2f, click!.Length);
        Assert.Equal(1, device.Loads["Audio/Click"]);
        Assert.Equal(1, device.Loads["Audio/Missing"]);
    }

    /// <summary>
    /// Whichever call throws, the failure has happened by the time the calls are counted: Load
    /// fails at call 1, Play at call 2, and VoiceVolume on the volume setter after both. From then
    /// on the count must stand still. The clip is constructed directly, so Play does not depend on
    /// Load having worked.
    /// </summary>
    [Theory]
    [InlineData(DeviceFailure.Load)]
    [InlineData(DeviceFailure.Play)]
    [InlineData(DeviceFailure.VoiceVolume)]
    public void A_failing_device_is_dropped_after_one_warning_and_the_app_goes_on_in_silence(DeviceFailure failure)
    {
        var device = new FailingAudioDevice(failure);
        var audio = new AudioSystem(device, stage.Log, stage.Clock);
        var clip = new AudioClip("Audio/Theme", 2f);

        audio.Load("Audio/Click");
        var voice = audio.Play(clip, 1f, loop: false);
        voice.Volume = 0.5f;
        var callsBeforeSilence = device.Calls;
        audio.Load("Audio/Other");
        var later = audio.Play(clip, 1f, loop: false);
        later.Volume = 0.5f;
        later.Stop();

        Assert.True(audio.IsSilenced);
        Assert.Contains(FailingAudioDevice.Reason, Assert.Single(warnings));
        Assert.Equal(callsBeforeSilence, device.Calls);
        Assert.IsType<SilentAudioDevice>(audio.Device);
    }

    /// <summary>
    /// The voice plays from 10.0 to 10.6, leaving 0.4 of its one second. Resumed at 20.0 it ends at
    /// 20.4, so it is over at 20.5.
    /// </summary>
    [Fact]
    public void A_silent_voice_plays_for_its_clip_length_not_counting_paused_time()
    {
        var now = 10.0;
        var device = new SilentAudioDevice(() => now);
        var voice = device.Play(new AudioClip("a", 1f), 1f, loop: false);

        now = 10.6;
        voice.Pause();
        Assert.False(voice.IsPlaying);
        now = 20.0;
        // A paused voice reports that it is not playing but stays listed, unlike a finished one.
        Assert.Single(device.Voices);
        voice.Resume();
        Assert.True(voice.IsPlaying);
        now = 20.5;

        Assert.False(voice.IsPlaying);
        Assert.Empty(device.Voices);
    }

    [Fact]
    public void A_looping_silent_voice_plays_until_stopped()
    {
        var now = 0.0;
        var device = new SilentAudioDevice(() => now);
        var voice = device.Play(new AudioClip("a", 1f), 1f, loop: true);

        // A hundred times the clip's length, so only looping can explain a voice that still plays.
        now = 100.0;
        Assert.True(voice.IsPlaying);
        voice.Stop();

        Assert.False(voice.IsPlaying);
        Assert.Empty(device.Voices);
    }
}
