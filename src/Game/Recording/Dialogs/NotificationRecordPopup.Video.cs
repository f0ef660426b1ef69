namespace Torlinde.Recording;

// The video, which waits for the kit to say whether it can make one.
public sealed partial class NotificationRecordPopup
{
    /// <summary>The kit is asked as the scene starts, so its answer is seldom still to come.</summary>
    private void ChooseVideo()
    {
        var obstacle = RecordingPorts.Current.Kit.FindObstacle();
        if (obstacle.IsCompleted)
        {
            BuyVideo(obstacle);
            return;
        }

        _isBusy = true;
        status.ShowBusy("Getting ready to record");
        StartRoutine(WaitForKit(obstacle));
    }

    private Routine WaitForKit(Task<string?> obstacle)
    {
        // Behind the cover of a scene change the player is leaving, and must not pay.
        yield return Wait.Until(() => obstacle.IsCompleted && !Controls.IsBlocked);
        _isBusy = false;
        status.SetActive(false);
        BuyVideo(obstacle);
    }

    private void BuyVideo(Task<string?> obstacle) => Buy(Pop, ObstacleIn(obstacle));

    /// <summary>A kit that broke while it was asked is an obstacle like any other.</summary>
    private static string? ObstacleIn(Task<string?> obstacle)
    {
        try
        {
            return obstacle.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
            return "Something unexpected went wrong.";
        }
    }
}
