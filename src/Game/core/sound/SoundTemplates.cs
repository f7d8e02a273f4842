/*
 * Registers a builder that makes one node with three audio sources and a SoundManager that is
 * handed all of them.
 */
using Platform.Audio;
using Platform.Scene;
using Platform.Templates;

namespace Script.Manager;

/// <summary>The view template of the sound manager: one node with its three audio sources.</summary>
public static class SoundTemplates
{
    public const string MusicControl = "Sound/MusicControl";

    public static void Register(TemplateRegistry templates) => templates.Register(MusicControl, BuildMusicControl);

    private static Node BuildMusicControl()
    {
        var node = new Node("MusicControl");
        var music = node.AddComponent(new AudioSource { Loop = true });
        var effects = node.AddComponent(new AudioSource());
        var clock = node.AddComponent(new AudioSource { Loop = true });
        // The three sources share one type, so a swapped argument would still compile; keep the
        // order music, effects, clock.
        node.AddComponent(new SoundManager(music, effects, clock));
        return node;
    }
}
