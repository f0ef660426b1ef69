namespace Torlinde.Recording;

// The video: waiting for the kit to say whether it can make one, and what becomes of the price.
public sealed partial class NotificationRecordPopup
{
    /// <summary>The video has been paid for, and none has been saved yet.</summary>
    private bool _isVideoOwed;

    /// <summary>
    /// The price of a video buys the first one that is saved. One that fails before then gives the price back, as a
    /// failed export does, and the player is told so with the rest.
    /// </summary>
    public SaveResult SettleVideo(SaveResult result)
    {
        if (!_isVideoOwed)
            return result;

        _isVideoOwed = false;
        return result.Succeeded ? result : WithRefund(result);
    }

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

    private void BuyVideo(Task<string?> obstacle) => Buy(
        () =>
        {
            _isVideoOwed = true;
            Pop();
        },
        ObstacleIn(obstacle));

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
