/*
 * Names the caption ids that BugTemplates gives to its labels and test button, so that the
 * viewer's layout code holds no bare numbers; the texts themselves come from the string table.
 */
namespace Script.Tools.ApiRecorder;

/// <summary>The string-table ids of the debug viewer's captions.</summary>
public static class DebugText
{
    public const uint REQUEST_TAB_TEXT = 10980;
    public const uint SPIRIT_TAB_TEXT = 10981;
    public const uint BUFF_TAB_TEXT = 10982;
    public const uint TEST_TEXT = 10983;
    public const uint TIME_TEXT = 10984;
    public const uint URL_TEXT = 10985;
    public const uint HEADER_TEXT = 10986;
    public const uint BODY_TEXT = 10987;
    public const uint RESPONSE_CODE_TEXT = 10988;
    public const uint RESPONSE_BODY_TEXT = 10989;
    public const uint CLIENT_TEXT = 10990;
    public const uint SERVER_TEXT = 10991;
}
