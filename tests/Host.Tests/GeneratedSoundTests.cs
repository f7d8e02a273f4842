/*
 * Checks the synthesized sounds as sample arrays, with no app launched and no audio device. The
 * paths under test come from the game's own constants and lists, so most tests pick up an added
 * sound without an edit. ToneSynth.For turns a path into a sound, SoundSketch.Samples gives its
 * samples, and the tests then look at design, loop seams, silent ends, peaks and the distance
 * between sounds.
 */
using System.Reflection;
using Host.Audio;
using Script.Manager;
using Script.Ui.Relic;

namespace Host.Tests;

public sealed class GeneratedSoundTests
{
    /// <summary>Below full scale, so that no mix of voices reaches the clamp.</summary>
    private const short Headroom = (short)(short.MaxValue * 0.9);

    /// <summary>
    /// Reflection supplies the names, so a new public string constant in SoundManager is tested as
    /// an effect unless it ends with a slash or equals MAIN.
    /// </summary>
    public static readonly TheoryData<string> Effects = [.. GameEffectNames().Select(name => SoundManager.AudioPath + name)];

    public static readonly TheoryData<string> Musics = [.. MusicTones.Names.Select(name => SoundManager.MusicPath + name)];

    /// <summary>The music loops, and the speed-up's clock, which the game loops too.</summary>
    public static readonly TheoryData<string> Loops =
        [.. MusicTones.Names.Select(name => SoundManager.MusicPath + name), SoundManager.AudioPath + SoundManager.BuffClock];

    [Fact]
    public void Every_effect_and_music_the_game_names_has_a_sound_of_its_own()
    {
        // Taken from the relics' own paths rather than from MusicTones.Names, so a relic whose
        // music has no design is caught here.
        var musics = SpawnPointTemplates.RelicPaths.Append(SoundManager.MAIN).Select(name => SoundManager.MusicPath + name);
        var effects = GameEffectNames().Select(name => SoundManager.AudioPath + name);

        // A name without a design gets the sound hashed from its path, so being equal to that hash
        // sound means the design is missing.
        Assert.All(musics, path => Assert.NotEqual(ToneSynth.Arpeggio(StableHash.Of(path)), ToneSynth.For(path)));
        Assert.All(effects, path => Assert.NotEqual(ToneSynth.Blip(StableHash.Of(path)), ToneSynth.For(path)));
    }

    /// <summary>
    /// One path of each folder, so that both the arpeggio and the blip fallback are reached.
    /// </summary>
    [Theory]
    [InlineData("Sound/Audio/99_Whistle")]
    [InlineData("Sound/Music/Relic99")]
    public void A_name_with_no_design_keeps_its_sound_hashed_from_the_name(string path)
    {
        var hashed = ToneSynth.IsMusic(path) ? ToneSynth.Arpeggio(StableHash.Of(path)) : ToneSynth.Blip(StableHash.Of(path));

        Assert.Equal(hashed, ToneSynth.For(path));
    }

    [Fact]
    public void No_two_effects_sound_alike() => AssertAllApart(GameEffectNames().Select(name => SoundManager.AudioPath + name), 0.01f, 0.1f);

    [Fact]
    public void No_two_musics_sound_alike() => AssertAllApart(MusicTones.Names.Select(name => SoundManager.MusicPath + name), 0.05f, 0.1f);

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_ends_where_it_starts(string path)
    {
        var samples = SoundSketch.Samples(ToneSynth.For(path));
        var last = samples.Length - 1;

        // The step over the seam is one more step of the wave: no larger than the steps on either side of it.
        var seam = Math.Abs(samples[0] - samples[last]);
        // With neighbouring steps of 100 and 80, beside is 100 and the seam may be up to 264. The
        // fixed 64 keeps a loop that is nearly flat at its ends from failing over a tiny step.
        var beside = Math.Max(Math.Abs(samples[1] - samples[0]), Math.Abs(samples[last] - samples[last - 1]));
        Assert.True(seam <= 2 * beside + 64, $"{path}: {samples[last]} then {samples[0]}, steps beside {beside}");
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_starts_and_ends_in_silence(string path)
    {
        var samples = SoundSketch.Samples(ToneSynth.For(path));

        // A first or last sample far from zero would be heard as a click; 64 is about 0.2% of full
        // scale.
        Assert.InRange(samples[0], -64, 64);
        Assert.InRange(samples[^1], -64, 64);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    [MemberData(nameof(Musics))]
    public void A_sound_never_clips(string path)
    {
        var samples = SoundSketch.Samples(ToneSynth.For(path));

        // Widened to int before Abs, because -32768 has no positive counterpart in a short and
        // Math.Abs would throw.
        var peak = samples.Max(sample => Math.Abs((int)sample));
        Assert.True(peak < Headroom, $"{path} peaks at {peak}");
        // The lower bound catches a sound that is nearly silent: 32767 / 8 is 4095, so the peak
        // must be at least 4096.
        Assert.True(peak > short.MaxValue / 8, $"{path} peaks at only {peak}");
    }

    private static void AssertAllApart(IEnumerable<string> paths, float frameSeconds, float least)
    {
        var sketches = paths.Select(path => (path, sketch: new SoundSketch(SoundSketch.Samples(ToneSynth.For(path)), SoundSketch.Frame(frameSeconds)))).ToList();
        // The ordinal comparison keeps each pair once and drops a sound paired with itself: three
        // paths give 3 pairs, not 9.
        var pairs = from one in sketches
                    from other in sketches
                    where string.CompareOrdinal(one.path, other.path) < 0
                    select (one.path, other: other.path, distance: one.sketch.DistanceTo(other.sketch));
        // If the nearest pair is far enough apart, so are all the others. MinBy throws on an empty
        // sequence of tuples, so at least two different paths are needed.
        var nearest = pairs.MinBy(pair => pair.distance);
        Assert.True(nearest.distance >= least, $"{nearest.path} and {nearest.other} sound alike ({nearest.distance:0.000})");
    }

    /// <summary>The game's effect names: its sound manager's names that are neither a folder nor the music.</summary>
    private static IEnumerable<string> GameEffectNames() =>
        typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(name => !name.EndsWith('/') && name != SoundManager.MAIN);
}
