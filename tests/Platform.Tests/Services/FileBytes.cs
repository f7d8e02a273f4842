using System.Text;

namespace Platform.Tests.Services;

/// <summary>File contents with raw bytes among the text, for files no text editor would write.</summary>
internal static class FileBytes
{
    /// <param name="parts">Texts, written as UTF-8, and integers, each written as one byte.</param>
    public static byte[] Of(params object[] parts) =>
        parts.SelectMany(part => part is string text ? Encoding.UTF8.GetBytes(text) : [(byte)(int)part]).ToArray();
}
