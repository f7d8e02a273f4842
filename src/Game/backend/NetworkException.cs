namespace Script.Source.Backend;

/// <summary>A request that ended without a usable reply: a connection error or the time-out.</summary>
public class NetworkException : Exception
{
}
