using Platform.Audio;
using Platform.Injection;
using Platform.Scene;

namespace Script.Manager;

/// <summary>
/// The app's music and sound effects by name, and the two volumes. One shared view that lives for the app's life
/// outside the UI root, so rebuilding the pages never stops the music. A missing file is a warning, never an error.
/// </summary>
public sealed class SoundManager : Component
{
    public const string MusicPath = "Sound/Music/";
    public const string AudioPath = "Sound/Audio/";
    public const string MAIN = "Main";
    public const string BUTTON = "01_Button";
    public const string BACK = "02_Back";
    public const string TIP = "03_Tip";
    public const string ERROR = "04_Error";
    public const string SELL = "05_Sell";
    public const string IN = "06_In";
    public const string GET_HERO = "07_GetHero";
    public const string OUT = "08_Out";
    public const string BUFF_PT = "09_BuffPt";
    public const string BuffClock = "10_BuffClock";
    public const string BUFF_AD = "11_BuffAd";
    public const string CRUMB = "12_Crumb";
    public const string NEW = "13_New";
    public const string PAGE = "14_Page";
    public const string TITLE = "15_Title";
    public const string UPGRADE = "16_Upgrade";
    public const string SWORD = "17_Sword";

    private const string MissingMusicWarning = "音樂缺失檔案 : ";
    private const string MissingAudioWarning = "音效缺失檔案 : ";
    private const string NoMusicClipWarning = "缺少音樂 MSource";
    private const string NoAudioClipWarning = "缺少音效 ASource";

    private readonly AudioSource musicSource;
    private readonly AudioSource audioSource;
    private readonly AudioSource timeSource;
    private ISoundSetting soundSetting = null!;
    private AudioSystem audio = null!;

    /// <param name="musicSource">Plays the background music, one looping clip at a time.</param>
    /// <param name="audioSource">Plays the effects, each once, overlapping.</param>
    /// <param name="timeSource">Plays the speed-up clock, looping.</param>
    public SoundManager(AudioSource musicSource, AudioSource audioSource, AudioSource timeSource)
    {
        this.musicSource = musicSource;
        this.audioSource = audioSource;
        this.timeSource = timeSource;
    }

    [Inject]
    public void Init(ISoundSetting soundSetting, AudioSystem audio)
    {
        this.soundSetting = soundSetting;
        this.audio = audio;
        SetMusicVolume(soundSetting.MusicVolume);
        SetAudioVolume(soundSetting.SfxVolume);
    }

    /// <param name="volume">From 0 to 1; anything outside is brought within.</param>
    public void SetMusicVolume(float volume)
    {
        volume = ClampVolume(volume);
        soundSetting.MusicVolume = volume;
        musicSource.Volume = volume;
    }

    /// <summary>The effect volume; it sets the speed-up clock too.</summary>
    /// <param name="volume">From 0 to 1; anything outside is brought within.</param>
    public void SetAudioVolume(float volume)
    {
        volume = ClampVolume(volume);
        soundSetting.SfxVolume = volume;
        audioSource.Volume = volume;
        timeSource.Volume = volume;
    }

    /// <summary>Plays the music of that name from its start, unless it is the music already set, which goes on.</summary>
    public void PlayMusic(string name)
    {
        if (musicSource.Clip != null && NameOf(musicSource.Clip) == name) return;
        var clip = LoadClip(MusicPath, name);
        if (clip == null)
        {
            Warn(MissingMusicWarning + name);
            return;
        }
        musicSource.Clip = clip;
        musicSource.Play();
    }

    public void PauseMusic() => musicSource.Pause();

    public void ContinueMusic()
    {
        if (musicSource.IsPlaying) return;
        musicSource.UnPause();
        if (!musicSource.IsPlaying) musicSource.Play();
    }

    public void MuteMusic(bool mute) => musicSource.Mute = mute;

    public string GetMusicName() => ClipNameOrWarn(musicSource, NoMusicClipWarning);

    /// <summary>Plays an effect once, over whatever is playing.</summary>
    public void PlayAudio(string name)
    {
        var clip = LoadClip(AudioPath, name);
        if (clip == null)
        {
            Warn(MissingAudioWarning + name);
            return;
        }
        audioSource.Clip = clip;
        audioSource.PlayOneShot(clip);
    }

    /// <summary>Silences the effects; the speed-up clock goes on.</summary>
    public void MuteAudio(bool mute) => audioSource.Mute = mute;

    public string GetAudioName() => ClipNameOrWarn(audioSource, NoAudioClipWarning);

    public void PlaySpeedUp()
    {
        var clip = LoadClip(AudioPath, BuffClock);
        if (clip == null)
        {
            Warn(MissingAudioWarning + BuffClock);
            return;
        }
        timeSource.Clip = clip;
        timeSource.Play();
    }

    public void StopSpeedUp() => timeSource.Stop();

    /// <summary>A name that is not one plain file name (a path, "..") cannot name a sound and reads as missing.</summary>
    private AudioClip? LoadClip(string folder, string name)
    {
        if (!IsFileName(name)) return null;
        return audio.Load(folder + name);
    }

    private string ClipNameOrWarn(AudioSource source, string warning)
    {
        if (source.Clip != null) return NameOf(source.Clip);
        Warn(warning);
        return "";
    }

    private void Warn(string message) => Stage?.Log.Warning(message);

    /// <summary>The clip's own name: devices may name clips by their whole resource path.</summary>
    private static string NameOf(AudioClip clip)
    {
        var slash = clip.Name.LastIndexOf('/');
        return slash < 0 ? clip.Name : clip.Name[(slash + 1)..];
    }

    private static bool IsFileName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(PathCharacters) < 0;

    private static readonly char[] PathCharacters = ['/', '\\', ':'];

    private static float ClampVolume(float volume) => float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
}
