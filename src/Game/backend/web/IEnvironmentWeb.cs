using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of the account, the update files and the relic's spawns, grabs and adverts.</summary>
public interface IEnvironmentWeb
{
    ResultYieldInstruction<NoContent> DeleteUser();

    ResultYieldInstruction<NoContent> PostPlayTime(int playTime);

    /// <summary>The server's data version and the table files to download; sent without identity.</summary>
    ResultYieldInstruction<GetUpdateInfoResponse> GetUpdateInfo();

    /// <summary>One table file as text; sent without identity.</summary>
    ResultYieldInstruction<string> GetTableJson(string tableName);

    ResultYieldInstruction<GetSpiritResponse> GetSpirit(uint containerUid);

    ResultYieldInstruction<GetBuffResponse> GetBuff(uint containerUid);

    ResultYieldInstruction<GetEnemyResponse> GetEnemy(uint containerId);

    /// <summary>Posts the queued grabs of a relic; <paramref name="containerId"/> is the container's uid.</summary>
    ResultYieldInstruction<PostMultiGrabResponse> PostMultiGrab(uint containerId, List<GrabData> grabList);

    ResultYieldInstruction<NoContent> PostAdView(uint index, bool result);

    ResultYieldInstruction<PostCreateUserResponse> PostCreateUserPassword(string account, string password);

    ResultYieldInstruction<PostCreateUserResponse> PostCreateUserSocial(string type, string key);

    /// <summary>Binds the sign-in of <paramref name="type"/> with the provider's <paramref name="key"/> to the logged-in user.</summary>
    ResultYieldInstruction<NoContent> PostBindAccount(string type, string key);

    ResultYieldInstruction<GetInheritResponse> GetInheritPassword(string account, string password);

    ResultYieldInstruction<GetInheritResponse> GetInheritSocial(string type, string key);

    /// <summary>The marquee texts; the callers show the values in order.</summary>
    ResultYieldInstruction<Dictionary<string, string>> GetMessageBoard();
}
