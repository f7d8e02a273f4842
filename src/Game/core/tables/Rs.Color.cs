/*
 * Gathers text colours as compile-time constants, whose values are copied into the code that uses
 * them, so an assembly built against an older value keeps it until it is rebuilt.
 */
namespace Script.Tools;

public static partial class Rs
{
    /// <summary>The named text colours, six hexadecimal digits RRGGBB without "#".</summary>
    public static class Color
    {
        public const string WHITE = "FFFFFF";
        /// <summary>
        /// Read in pairs: FF is 255 for red, then 00 for green and 00 for blue.
        /// </summary>
        public const string RED = "FF0000";
        public const string PLAYER_INFO_TITLE_ONE_COLOR = "795336";
        public const string PLAYER_INFO_TITLE_TWO_COLOR = "849BB7";
        public const string PLAYER_INFO_TITLE_THREE_COLOR = "F3A550";
        public const string GRABBED_SPIRIT_COLOR = "797979";
        public const string PLAYER_INFO_TEXT_COLOR = "505661";
        public const string NORMAL_TEXT_COLOR = "232E42";
        public const string LIGHT_TEXT_COLOR = "A0B2C7";
        public const string NOTICE_LIGHT_TEXT_COLOR = "6C7A8D";
        public const string CELL_NAME_COLOR = "171F2A";
        public const string RANK_COLOR = "DB3939";
    }
}
