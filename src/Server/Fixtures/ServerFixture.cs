namespace Tallowmere.Server.Fixtures;

/// <summary>A state that tests and benchmark runs ask the server to start over, besides whatever its data folder holds.</summary>
public enum ServerFixture
{
    None = 0,

    /// <summary>The player of <see cref="BusyMonsterRelic"/>.</summary>
    BusyMonsterRelic = 1,
}
