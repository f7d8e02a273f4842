using Platform.Scene;

namespace Game.Benchmarks;

/// <summary>The page the road into the game leaves from, as a finished login leaves its page.</summary>
internal sealed class SignInPage : Component;
