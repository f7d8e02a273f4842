using Script.Manager;
using static Host.Audio.Synth;

namespace Host.Audio;

/// <summary>
/// The designed stand-in of each effect the game plays, as samples between -1 and 1: short, soft and pitched, each of
/// its own character, so that a player hears what happened without looking.
/// </summary>
public static class EffectTones
{
    /// <summary>The speed-up plays it looped, so its ticks fill exactly one second.</summary>
    public const float ClockSeconds = 1f;

    private static readonly Dictionary<string, Func<float[]>> Designs = new(StringComparer.Ordinal)
    {
        [SoundManager.BUTTON] = Button,
        [SoundManager.BACK] = Back,
        [SoundManager.TIP] = Tip,
        [SoundManager.ERROR] = Error,
        [SoundManager.SELL] = Sell,
        [SoundManager.IN] = In,
        [SoundManager.GET_HERO] = GetHero,
        [SoundManager.OUT] = Out,
        [SoundManager.BUFF_PT] = BuffPt,
        [SoundManager.BuffClock] = BuffClock,
        [SoundManager.BUFF_AD] = BuffAd,
        [SoundManager.CRUMB] = Crumb,
        [SoundManager.NEW] = New,
        [SoundManager.PAGE] = Page,
        [SoundManager.TITLE] = Title,
        [SoundManager.UPGRADE] = Upgrade,
        [SoundManager.SWORD] = Sword,
    };

    public static IEnumerable<string> Names => Designs.Keys;

    /// <summary>The effect's samples, or null when no effect of that name is designed.</summary>
    public static float[]? For(string name) => Designs.TryGetValue(name, out var design) ? design() : null;

    private static float[] Sound(float seconds) => new float[Samples(seconds)];

    /// <summary>A dry tick with a click of noise on its front.</summary>
    private static float[] Button()
    {
        var sound = Sound(0.06f);
        Note(sound, 0f, 0.05f, 1760f, 1600f, Wave.Sine, 0.45f, decay: 70f, attack: 0.001f);
        Noise(sound, 0f, 0.012f, 0.2f, decay: 200f, 0.7f, 0.7f, seed: 1, hiss: true);
        return sound;
    }

    /// <summary>A lower, rounder tick that falls away: a step back.</summary>
    private static float[] Back()
    {
        var sound = Sound(0.09f);
        Note(sound, 0f, 0.085f, 880f, 560f, Wave.Triangle, 0.45f, decay: 35f, attack: 0.002f);
        return sound;
    }

    /// <summary>A soft chime of two bells a fourth apart: something to read.</summary>
    private static float[] Tip()
    {
        var sound = Sound(0.75f);
        Note(sound, 0f, 0.5f, Hz(79), Hz(79), Wave.Bell, 0.3f, decay: 7f);
        Note(sound, 0.11f, 0.64f, Hz(84), Hz(84), Wave.Bell, 0.3f, decay: 6f);
        return sound;
    }

    /// <summary>Two low, hollow buzzes, the second sagging: not like that.</summary>
    private static float[] Error()
    {
        var sound = Sound(0.36f);
        Note(sound, 0f, 0.14f, 147f, 145f, Wave.SoftSquare, 0.4f, decay: 2f, attack: 0.008f);
        Note(sound, 0.18f, 0.18f, 147f, 123f, Wave.SoftSquare, 0.4f, decay: 4f, attack: 0.008f);
        return sound;
    }

    /// <summary>A till's rattle, then a high ringing pair: money in.</summary>
    private static float[] Sell()
    {
        var sound = Sound(0.6f);
        Noise(sound, 0f, 0.06f, 0.35f, decay: 50f, 0.9f, 0.9f, seed: 5, hiss: true);
        Note(sound, 0.05f, 0.55f, Hz(96), Hz(96), Wave.Bell, 0.22f, decay: 7f);
        Note(sound, 0.05f, 0.55f, Hz(100), Hz(100), Wave.Bell, 0.16f, decay: 8f);
        return sound;
    }

    /// <summary>A quick rising bloop: something has appeared.</summary>
    private static float[] In()
    {
        var sound = Sound(0.1f);
        Note(sound, 0f, 0.095f, 320f, 960f, Wave.Sine, 0.45f, decay: 22f, attack: 0.002f);
        return sound;
    }

    /// <summary>A happy rising arpeggio ending on a ringing octave: caught one.</summary>
    private static float[] GetHero()
    {
        var sound = Sound(0.6f);
        int[] notes = [84, 88, 91];
        for (var i = 0; i < notes.Length; i++)
            Note(sound, 0.06f * i, 0.2f, Hz(notes[i]), Hz(notes[i]), Wave.Triangle, 0.28f, decay: 14f);
        Note(sound, 0.18f, 0.42f, Hz(96), Hz(96), Wave.Triangle, 0.3f, decay: 7f);
        return sound;
    }

    /// <summary>A breath of air opening up, closed by a soft falling pop: off it goes.</summary>
    private static float[] Out()
    {
        var sound = Sound(0.28f);
        Noise(sound, 0f, 0.24f, 0.9f, decay: 3f, 0.03f, 0.35f, seed: 8, attack: 0.12f);
        Note(sound, 0.2f, 0.08f, 720f, 280f, Wave.Sine, 0.3f, decay: 25f, attack: 0.003f);
        return sound;
    }

    /// <summary>The bright two-note coin: a short low step, then the ringing fourth above.</summary>
    private static float[] BuffPt()
    {
        var sound = Sound(0.48f);
        Note(sound, 0f, 0.08f, Hz(83), Hz(83), Wave.SoftSquare, 0.25f, decay: 2f, attack: 0.002f);
        Note(sound, 0.075f, 0.4f, Hz(88), Hz(88), Wave.SoftSquare, 0.25f, decay: 7f, attack: 0.002f);
        return sound;
    }

    /// <summary>A clock in a hurry: tick and tock four times a second, a loop with no seam.</summary>
    private static float[] BuffClock()
    {
        var sound = Sound(ClockSeconds);
        for (var beat = 0; beat < 4; beat++)
        {
            var start = beat * ClockSeconds / 4f;
            var tick = beat % 2 == 0;
            Note(sound, start, 0.04f, tick ? 2400f : 1500f, tick ? 2300f : 1450f, tick ? Wave.Sine : Wave.Triangle, 0.35f,
                decay: tick ? 140f : 100f, attack: 0.001f, loop: true);
            if (tick) Noise(sound, start, 0.015f, 0.15f, decay: 300f, 0.8f, 0.8f, seed: (uint)(10 + beat), hiss: true, loop: true);
        }
        return sound;
    }

    /// <summary>Two bubbly steps up and a bell: a video to watch.</summary>
    private static float[] BuffAd()
    {
        var sound = Sound(0.62f);
        Note(sound, 0f, 0.07f, Hz(72), Hz(74), Wave.SoftSquare, 0.25f, decay: 8f);
        Note(sound, 0.08f, 0.07f, Hz(79), Hz(81), Wave.SoftSquare, 0.25f, decay: 8f);
        Note(sound, 0.16f, 0.46f, Hz(84), Hz(84), Wave.Bell, 0.32f, decay: 5f);
        return sound;
    }

    /// <summary>A soft thump and a few dry crackles: a bite of something crisp.</summary>
    private static float[] Crumb()
    {
        var sound = Sound(0.16f);
        Note(sound, 0f, 0.06f, 180f, 90f, Wave.Sine, 0.3f, decay: 40f, attack: 0.002f);
        float[] starts = [0f, 0.035f, 0.075f, 0.11f];
        float[] levels = [0.45f, 0.3f, 0.38f, 0.22f];
        for (var i = 0; i < starts.Length; i++)
            Noise(sound, starts[i], 0.035f, levels[i], decay: 90f, 0.5f, 0.5f, seed: (uint)(20 + i), hiss: true);
        return sound;
    }

    /// <summary>A pop and two high twinkles: something new to see.</summary>
    private static float[] New()
    {
        var sound = Sound(0.45f);
        Note(sound, 0f, 0.07f, 400f, 1200f, Wave.Sine, 0.4f, decay: 25f, attack: 0.002f);
        Note(sound, 0.07f, 0.33f, Hz(96), Hz(96), Wave.Bell, 0.2f, decay: 10f);
        Note(sound, 0.13f, 0.32f, Hz(100), Hz(100), Wave.Bell, 0.16f, decay: 10f);
        return sound;
    }

    /// <summary>A sheet flicked over: a bright hiss closing fast, and the softer slap as it lands.</summary>
    private static float[] Page()
    {
        var sound = Sound(0.12f);
        Noise(sound, 0f, 0.08f, 0.4f, decay: 30f, 0.9f, 0.3f, seed: 30, hiss: true, attack: 0.008f);
        Noise(sound, 0.06f, 0.06f, 0.5f, decay: 60f, 0.3f, 0.15f, seed: 31);
        return sound;
    }

    /// <summary>Three quick calls and a held major chord, like brass: a title won.</summary>
    private static float[] Title()
    {
        var sound = Sound(0.95f);
        for (var i = 0; i < 3; i++)
            Note(sound, 0.12f * i, 0.1f, Hz(67), Hz(67), Wave.Pluck, 0.3f, decay: 3f, attack: 0.012f);
        int[] chord = [72, 76, 79];
        float[] levels = [0.26f, 0.16f, 0.13f];
        for (var i = 0; i < chord.Length; i++)
            Note(sound, 0.36f, 0.58f, Hz(chord[i]), Hz(chord[i]) * 1.003f, Wave.Pluck, levels[i], decay: 2.5f, attack: 0.02f);
        return sound;
    }

    /// <summary>A run of bells up two octaves of the pentatonic scale over a rising glow: better now.</summary>
    private static float[] Upgrade()
    {
        var sound = Sound(0.7f);
        Note(sound, 0f, 0.5f, 500f, 1500f, Wave.Sine, 0.12f, decay: 3f, attack: 0.05f);
        int[] run = [84, 86, 88, 91, 93, 96, 98, 100];
        for (var i = 0; i < run.Length; i++)
            Note(sound, 0.05f * i, 0.3f, Hz(run[i]), Hz(run[i]), Wave.Bell, 0.16f, decay: 12f);
        return sound;
    }

    /// <summary>A swish of air rising in pitch, then the ring of struck steel: a blade.</summary>
    private static float[] Sword()
    {
        var sound = Sound(0.6f);
        Noise(sound, 0f, 0.16f, 0.4f, decay: 8f, 0.15f, 0.9f, seed: 40, hiss: true, attack: 0.05f);
        Note(sound, 0.1f, 0.5f, 1250f, 1250f, Wave.Metal, 0.3f, decay: 9f, attack: 0.002f);
        return sound;
    }
}
