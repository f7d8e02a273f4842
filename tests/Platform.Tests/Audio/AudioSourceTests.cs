/*
 * Plays clips through an AudioSource on a scene node and judges the result by the voices of a
 * silent device. The constructor builds the chain: the stage supplies time, the device plays
 * against it, the audio system wraps the device, and a container hands that system to the source.
 * Tests then act on the source and read the device's voice list, which drops voices that have
 * ended or been stopped. Time moves only when a test ticks the stage.
 */
using Platform.Audio;
using Platform.Injection;
using Platform.Scene;
using Platform.Templates;

namespace Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    private readonly Stage stage = new();
    private readonly SilentAudioDevice device;
    private readonly AudioSystem audio;
    private readonly AudioClip click = new("Audio/Click", 0.5f);
    private readonly AudioClip theme = new("Audio/Theme", 30f);
    private readonly Node node;
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        // The clock is read through a lambda, so voices age with the stage's unscaled time rather
        // than with real time.
        device = new SilentAudioDevice(() => stage.Clock.UnscaledTime);
        audio = new AudioSystem(device, stage.Log, stage.Clock);
        var container = new Container(new TemplateRegistry(), stage);
        container.RegisterInstance(audio);
        node = stage.Scene.AddChild("Speaker");
        // Adding through the container is what injects the audio system; a plain AddComponent on
        // the node leaves the source without one.
        source = container.AddComponent<AudioSource>(node);
    }

    [Fact]
    public void The_container_hands_the_source_its_audio_system() => Assert.Same(audio, source.Audio);

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_at_the_source_volume()
    {
        source.Volume = 0.4f;
        source.Clip = theme;
        source.Play();
        source.PlayOneShot(click);
        source.PlayOneShot(click);

        Assert.Equal(3, device.Voices.Count);
        Assert.All(device.Voices, voice => Assert.True(voice.IsPlaying));
        Assert.All(device.Voices, voice => Assert.Equal(0.4f, voice.Volume));

        // A volume change must also reach the three voices that are already playing.
        source.Volume = 0.8f;
        Assert.All(device.Voices, voice => Assert.Equal(0.8f, voice.Volume));
    }

    [Fact]
    public void Mute_silences_playing_and_new_voices_without_stopping_them_and_unmute_restores_the_volume()
    {
        source.Volume = 0.6f;
        source.PlayOneShot(click);
        source.Mute = true;
        source.PlayOneShot(click);

        Assert.Equal(2, device.Voices.Count);
        Assert.All(device.Voices, voice => Assert.Equal(0f, voice.Volume));
        Assert.All(device.Voices, voice => Assert.True(voice.IsPlaying));

        source.Mute = false;
        Assert.All(device.Voices, voice => Assert.Equal(0.6f, voice.Volume));
    }

    [Fact]
    public void Play_restarts_the_main_clip_and_leaves_one_shots_alone()
    {
        source.Clip = theme;
        source.Play();
        source.PlayOneShot(click);
        var first = device.Voices[0];

        source.Play();

        Assert.False(first.IsPlaying);
        // The restarted theme and the untouched click make two; the stopped first voice has left
        // the list.
        Assert.Equal(2, device.Voices.Count);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pause_holds_every_voice_and_unpause_resumes_them()
    {
        source.Clip = theme;
        source.Play();
        source.PlayOneShot(click);

        source.Pause();
        // One second outlasts the 0.5 second click, so the click survives only if the pause really
        // stops its time.
        stage.Tick(1f);
        source.PlayOneShot(click);
        Assert.False(source.IsPlaying);
        source.UnPause();

        Assert.True(source.IsPlaying);
        // The theme, the click held by the pause and the click requested during the pause.
        Assert.Equal(3, device.Voices.Count);
        Assert.All(device.Voices, voice => Assert.True(voice.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_or_deactivating_the_source_stops_all_its_voices(bool destroy)
    {
        source.Clip = theme;
        // Looping theme and half-second click both outlast the single tick below, so an empty list
        // can only come from the source stopping them.
        source.Loop = true;
        source.Play();
        source.PlayOneShot(click);

        if (destroy) node.Destroy();
        else node.SetActive(false);
        stage.Tick(1 / 60f);

        Assert.Empty(device.Voices);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_without_an_audio_system_says_so()
    {
        // Added without the container, so nothing injects an audio system; the error has to name
        // the node to be of use.
        var lone = stage.Scene.AddChild("Lone").AddComponent<AudioSource>();

        var error = Assert.Throws<InvalidOperationException>(() => lone.PlayOneShot(click));
        Assert.Contains("Lone", error.Message);
    }
}
