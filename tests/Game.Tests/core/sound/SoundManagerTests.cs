/*
 * Drives the SoundManager through a SoundFixture and checks what reaches the silent device: play
 * counts, volumes, clip names and warnings. Each test gets a new fixture, because xUnit builds the
 * class anew for it. Tests that need shared preferences or missing clips build further fixtures of
 * their own.
 */
using Platform.Services;
using Script.Manager;

namespace Script.Tests.Sound;

public class SoundManagerTests
{
    private readonly SoundFixture sound = new();

    [Fact]
    public void Playing_the_music_already_set_does_not_restart_it()
    {
        sound.Manager.PlayMusic(SoundManager.MAIN);
        sound.Stage.Tick(1f);
        // The same name again must leave the play count at 1; only the change to Relic1 raises it
        // to 2.
        sound.Manager.PlayMusic(SoundManager.MAIN);

        Assert.Equal(1, sound.Device.PlayCount);
        Assert.True(sound.Music.IsPlaying);

        sound.Manager.PlayMusic("Relic1");
        Assert.Equal(2, sound.Device.PlayCount);
        Assert.Equal("Relic1", sound.Manager.GetMusicName());
    }

    [Fact]
    public void Effect_volume_sets_effects_and_clock_but_not_music_and_is_kept_for_the_next_launch()
    {
        var preferences = new InMemoryPreferences();
        var first = new SoundFixture(preferences);

        first.Manager.SetAudioVolume(0.5f);

        Assert.Equal((1f, 0.5f, 0.5f), (first.Music.Volume, first.Effects.Volume, first.Clock.Volume));
        Assert.Equal(0.5f, new SoundSetting(preferences).SfxVolume);
        // No volume is set on this second manager, so the 0.5 must come from the preferences while
        // it is being built.
        var nextLaunch = new SoundFixture(preferences);
        Assert.Equal((1f, 0.5f, 0.5f), (nextLaunch.Music.Volume, nextLaunch.Effects.Volume, nextLaunch.Clock.Volume));
    }

    [Fact]
    public void Music_volume_is_stored_and_set_on_the_music_alone()
    {
        sound.Manager.SetMusicVolume(0.25f);

        Assert.Equal((0.25f, 1f, 1f), (sound.Music.Volume, sound.Effects.Volume, sound.Clock.Volume));
        Assert.Equal(0.25f, new SoundSetting(sound.Preferences).MusicVolume);
    }

    [Fact]
    public void A_missing_effect_warns_and_plays_nothing_then_a_valid_one_plays()
    {
        sound.Manager.PlayAudio("99_Nothing");

        Assert.Equal(["音效缺失檔案 : 99_Nothing"], sound.Warnings);
        Assert.Equal(0, sound.Device.PlayCount);

        // A failed request must not block the next one, and the count of 1 belongs to this play
        // alone.
        sound.Manager.PlayAudio(SoundManager.BUTTON);
        Assert.Equal(1, sound.Device.PlayCount);
        Assert.Equal(SoundManager.BUTTON, sound.Manager.GetAudioName());
    }

    /// <summary>
    /// The second name would climb from the music folder to Sound/Audio/01_Button, a clip that does
    /// exist in the fixture, so it has to be refused as music instead of being found by its path.
    /// An empty name counts as missing too.
    /// </summary>
    [Theory]
    [InlineData("Missing", "音樂缺失檔案 : Missing")]
    [InlineData("../Audio/01_Button", "音樂缺失檔案 : ../Audio/01_Button")]
    [InlineData("", "音樂缺失檔案 : ")]
    public void Missing_music_warns_and_the_current_music_goes_on(string name, string warning)
    {
        sound.Manager.PlayMusic(SoundManager.MAIN);

        sound.Manager.PlayMusic(name);

        Assert.Equal([warning], sound.Warnings);
        Assert.Equal(SoundManager.MAIN, sound.Manager.GetMusicName());
        Assert.True(sound.Music.IsPlaying);
        // Still 1, so the current music was not stopped and started again behind the warning.
        Assert.Equal(1, sound.Device.PlayCount);
    }

    [Fact]
    public void Names_of_sources_without_a_clip_are_empty_with_a_warning()
    {
        Assert.Equal("", sound.Manager.GetMusicName());
        Assert.Equal("", sound.Manager.GetAudioName());
        Assert.Equal(["缺少音樂 MSource", "缺少音效 ASource"], sound.Warnings);
    }

    [Fact]
    public void Muting_effects_leaves_a_running_speed_up_clock_audible()
    {
        sound.Manager.PlaySpeedUp();
        sound.Manager.PlayAudio(SoundManager.BUTTON);

        sound.Manager.MuteAudio(true);

        // Voices are listed in the order they started: the clock first, then the button. Muting
        // must bring only the second one to 0.
        var voices = sound.Device.Voices;
        Assert.Equal(2, voices.Count);
        Assert.Equal(1f, voices[0].Volume);
        Assert.Equal(0f, voices[1].Volume);
        Assert.True(sound.Clock.IsPlaying);

        sound.Manager.StopSpeedUp();
        Assert.False(sound.Clock.IsPlaying);
    }

    [Fact]
    public void A_missing_clock_sound_warns_by_its_name()
    {
        // The given list replaces the default clips, so 10_BuffClock does not exist here.
        var withoutClock = new SoundFixture(clips: ["Sound/Audio/01_Button"]);

        withoutClock.Manager.PlaySpeedUp();

        Assert.Equal(["音效缺失檔案 : 10_BuffClock"], withoutClock.Warnings);
        Assert.False(withoutClock.Clock.IsPlaying);
    }

    [Fact]
    public void Music_paused_for_an_advert_continues_without_restarting()
    {
        sound.Manager.PlayMusic(SoundManager.MAIN);

        sound.Manager.PauseMusic();
        Assert.False(sound.Music.IsPlaying);
        sound.Manager.ContinueMusic();

        Assert.True(sound.Music.IsPlaying);
        // A resume that called play again would make this 2.
        Assert.Equal(1, sound.Device.PlayCount);
    }
}
