using Script.Source.Backend.Result;

namespace Script.Source.Backend.Web;

/// <summary>The server calls of crumb notes, sent with the stored identity.</summary>
public interface ICrumbsWeb
{
    ResultYieldInstruction<NoContent> PostCrumbs(uint crumbId);
}
