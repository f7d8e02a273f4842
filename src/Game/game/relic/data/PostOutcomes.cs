using Script.Source.Backend;

namespace Script.Data.Relic;

/// <summary>Reads a failed grab post's exception as what the server did with the post.</summary>
internal static class PostOutcomes
{
    public static PostOutcome Of(Exception failure) => failure switch
    {
        CorvaneException => PostOutcome.Refused,
        NetworkException { NeverReachedServer: true } => PostOutcome.NeverSent,
        _ => PostOutcome.Unknown,
    };
}
