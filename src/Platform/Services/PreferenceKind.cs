/*
 * Tags a stored value's type, which PreferenceTable checks on each typed read.
 */
namespace Platform.Services;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
