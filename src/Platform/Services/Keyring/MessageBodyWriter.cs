using Tmds.DBus.Protocol;

namespace Platform.Services.Keyring;

/// <summary>Writes a method call's arguments; by reference, since the writer is a struct whose position must carry back.</summary>
public delegate void MessageBodyWriter(ref MessageWriter writer);
