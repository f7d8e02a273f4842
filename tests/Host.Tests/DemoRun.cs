namespace Host.Tests;

/// <summary>
/// One scripted run of the demo, shared by the tests that look at it: screenshot, click the button, type a name,
/// turn the wheel over the list, screenshot and dump again. Starting the app is the slow part, so it happens once.
/// </summary>
public sealed class DemoRun : IDisposable
{
    public const string Button = "UI Root/Demo/Count Button";
    public const string Counter = "UI Root/Demo/Counter";
    public const string Title = "UI Root/Demo/Title";
    public const string NameField = "UI Root/Demo/Name Field";
    public const string Greeting = "UI Root/Demo/Greeting";
    public const string ListRow = "UI Root/Demo/List/Item 04";
    public const string PetSprite = "UI Root/Demo/Characters/pet/Sprite";
    public const string PetCaption = "UI Root/Demo/Characters/pet/Caption";
    public const string PetWords = "UI Root/Demo/Characters/pet/Bubble/Words";
    public const string SpiritWords = "UI Root/Demo/Characters/spirit/Bubble/Words";

    private readonly string folder = Path.Combine(Path.GetTempPath(), $"tallowmere-demo-{Guid.NewGuid():N}");

    public DemoRun()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        Directory.CreateDirectory(folder);
        var script = Path.Combine(folder, "demo.txt");
        File.WriteAllText(script, $"""
            # let the first frames settle before looking
            frames 5
            screenshot {PathOf("before.png")}
            dump {PathOf("before.txt")}
            click {Button}
            frames 2
            click {NameField}
            type 小明
            key Enter
            wheel 360 900 -2
            frames 2
            screenshot {PathOf("after.png")}
            dump {PathOf("after.txt")}
            quit
            """);
        Result = HostRun.Start("--demo", "--fixed-delta", "--script", script, "--data-dir", PathOf("data"));
    }

    public HostRun? Result { get; }

    public string PathOf(string name) => Path.Combine(folder, name);

    public string Dump(string name) => File.ReadAllText(PathOf(name));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
