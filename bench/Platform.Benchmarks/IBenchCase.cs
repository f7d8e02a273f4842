using Platform.Scene;

namespace Platform.Benchmarks;

/// <summary>A scene the bench builds once and then drives frame by frame.</summary>
internal interface IBenchCase
{
    string Name { get; }

    /// <summary>What the scene holds and does, for the report.</summary>
    string Description { get; }

    void Build(Stage stage);

    /// <summary>What the game would do to the scene before the stage runs this frame.</summary>
    void BeforeFrame(int frame);
}
