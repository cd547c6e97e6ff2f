/*
 * Stores what a beta player reports, after checking in turn that the settings allow it, that both
 * texts fit, and that the player is within the limit for the last 24 hours.
 */
namespace Varkhold.Server;

/// <summary>Takes beta reports, while the settings say that this is a beta.</summary>
static class BetaReportActions
{
    const int MaxTypeLength = 100;

    [Action(ActionNames.CreateBetaReport)]
    public static void Create(Call call, string reportType, string reportMessage)
    {
        Refusal.Unless(call.Backend.Settings.IsAppBetaVersion, UnknownCommandException, "This is no beta.");
        var fits = reportType.Length is > 0 and <= MaxTypeLength && reportMessage.Length is > 0 and <= Wire.MaxReportChars;
        Refusal.Unless(fits, InvalidFormatException, "The report is empty or too long.");

        var dayAgo = call.Now.AddDays(-1);
        var earlier = call.Db.BetaReports.Where(report => report.PlayerId == call.Me.Id && report.SentAt > dayAgo).ToList();
        // Looked for before the limit, so that a request repeated after a time-out ends quietly
        // even if its first try was the last report allowed.
        if (earlier.Any(report => call.IsRecent(report.SentAt) && report.Type == reportType && report.Message == reportMessage))
            return;

        // The count leaves out the new report: were the limit 5, four earlier ones would let a
        // fifth in, and five would refuse a sixth.
        Refusal.Unless(earlier.Count < Rules.Accounts.MaxReportsADay, InvalidFormatException, "Too many reports today.");
        call.Db.Add(new BetaReport { PlayerId = call.Me.Id, SentAt = call.Now, Type = reportType, Message = reportMessage });
    }
}
