/*
 * Lists the rows from which RemoteCode generates fields, getters, defaults and reads, and from
 * which the `remote` command updates the source file. Class and parameter names end up as C#
 * identifiers, so they must be valid ones.
 */
namespace Torlinde.Workshop.Authoring;

/// <summary>The records of the remote configuration. After a change here, run `scripts/workshop remote`.</summary>
public static class RemoteTable
{
    /// <summary>
    /// The order here is the order of the generated lines, so even moving a row changes the source
    /// file. A row with customClass needs its class written by hand.
    /// </summary>
    public static IReadOnlyList<RemoteRow> remoteRows { get; } =
    [
        new("ApiInfor", "ApiInfor", customClass: true),
        new("GameRemote", "GameRemote", customClass: true),
        new("DailyRewardConfig", "DailyRewardConfig")
        {
            Summary = "The tickets for each day of a seven-day reward. Only data: no screen offers that reward.",
            param = [.. Enumerable.Range(1, 7).Select(day => new RemoteParam(VariableType.INT, $"dailyCoinDay{day}"))],
        },
        new("SkinConfig", "SkinConfig", customClass: true),
        new("TubeConfig", "TubeConfig", customClass: true),
        new("StepConfig", "StepConfig", customClass: true),
        new("StoreConfig", "StoreConfig")
        {
            Summary = "The game's own page in each store.",
            param = [new(VariableType.STRING, "PlayStoreLinkGame"), new(VariableType.STRING, "AppStoreLinkGame")],
        },
    ];
}
