using System.Numerics;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;

namespace Script.Tests.Support;

/// <summary>The New Year event's server calls, answering with the ranking and the total the test sets.</summary>
public sealed class FakeNewYearFestivalWeb : INewYearFestivalWeb
{
    public GetRankResponse Rank { get; set; } = new();
    public BigInteger Total { get; set; }

    public ResultYieldInstruction<GetRankResponse> GetRank() => FakeEnvironmentWeb.Reply(Rank);

    public ResultYieldInstruction<GetServerNewYearCoinResponse> GetServerNewYearCoin() =>
        FakeEnvironmentWeb.Reply(new GetServerNewYearCoinResponse { TotalFireCracker = Total });
}
