/*
 * Answers the web calls the hub makes for containers, titles and notices without a server, and
 * records three of them so that a test can assert how often the hub asked. HubFixture passes one
 * instance as all three interfaces, so the lists and counters here cover the whole hub. Tests set
 * the replies through Titles and Container; mail and announcements come back as empty lists. The
 * remaining interface calls throw NotSupportedException, so a hub that starts to use one fails in
 * its tests until a reply is written here.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Tests.Support;

namespace Script.Tests.Relic.Main;

/// <summary>The hub's calls of the container, title and notice areas, answered by the test and counted.</summary>
public sealed class HubWebs : IContainerWeb, ITitleWeb, IMailAndAnnouncementWeb
{
    /// <summary>Every title the server says the player has.</summary>
    public List<uint> Titles { get; } = new();

    /// <summary>The container reply of the way home; by default an answer at once.</summary>
    public Func<uint, ResultYieldInstruction<GetContainerResponse>>? Container { get; set; }

    public int ReviewCalls { get; private set; }
    public int MailCalls { get; private set; }
    public List<uint> ContainerCalls { get; } = new();

    public ResultYieldInstruction<GetReviewTitleResponse> GetReviewTitle()
    {
        ReviewCalls++;
        // Copied so that a reply already built keeps its titles when a test clears or extends
        // Titles for the next poll.
        var titles = Titles.ToList();
        return FakeEnvironmentWeb.Reply(new GetReviewTitleResponse { TitleIdList = titles });
    }

    public ResultYieldInstruction<GetContainerResponse> GetContainer(uint containerUid)
    {
        // Recorded before the reply is made, so a call counts even when the line below throws.
        ContainerCalls.Add(containerUid);
        // Throws both when no function was set and when the function returns null.
        return Container?.Invoke(containerUid) ?? throw new NotSupportedException("the test gave no container");
    }

    public ResultYieldInstruction<GetMailResponse> GetMail()
    {
        MailCalls++;
        return FakeEnvironmentWeb.Reply(new GetMailResponse { MailList = [] });
    }

    /// <summary>
    /// Unlike GetMail, leaves no count, so tests measure a fetch of notices by MailCalls.
    /// </summary>
    public ResultYieldInstruction<GetAnnouncementResponse> GetAnnouncement() =>
        FakeEnvironmentWeb.Reply(new GetAnnouncementResponse { AnnouncementList = [] });

    public ResultYieldInstruction<IReadOnlyDictionary<string, int>> GetContainerSideInfo() => throw new NotSupportedException();
    public ResultYieldInstruction<GetContainerByIdResponse> GetContainerById(uint containerId) => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> PostContainerLevelUp() => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> PostContainerUnlock(uint containerId) => throw new NotSupportedException();
    public ResultYieldInstruction<GetTitleResponse> GetTitle() => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> PutTitleUse(uint titleId) => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> PutTitleUnuse() => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> PostTitleReward(List<uint> titleIds) => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> PostMail(List<uint> mailUids) => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> PostAnnouncement(uint announcementId) => throw new NotSupportedException();
    public ResultYieldInstruction<NoContent> DeleteMail(List<uint> mailUids) => throw new NotSupportedException();
}
