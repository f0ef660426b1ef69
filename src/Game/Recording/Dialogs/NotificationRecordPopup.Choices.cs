namespace Torlinde.Recording;

// Paying for a format, and the export of the sound file.
public sealed partial class NotificationRecordPopup
{
    private bool _hasPaidTicket;

    /// <summary>An advert can't be given back, so one spent on a failed export pays for the next choice.</summary>
    private bool _isOwedChoice;

    private static IWavWriter Writer => RecordingPorts.Current.WavWriter;

    private static AudioClip Clip =>
        LevelController.Instance.audioSource.Clip ?? throw new InvalidOperationException("The level has no music.");

    private string SoundFile => filePath + IWavWriter.Extension;

    private bool IsExported => Writer.Exists(filePath);

    /// <summary>Writes the song as a WAV file unless it is there already, then offers it as the ringtone.</summary>
    public void ExportMP3()
    {
        if (IsExported)
        {
            EndExport(SaveResult.Saved(SoundFile));
            return;
        }

        _isBusy = true;
        status.ShowBusy();
        PendingSaves.Instance.Follow(Writer.Save(filePath, Clip), EndExport);
    }

    /// <param name="obstacle">Why the choice is bound to fail, in which case it costs nothing.</param>
    private void Buy(Action choice, string? obstacle)
    {
        if (obstacle is not null)
        {
            status.ShowTrouble($"{obstacle} You have paid nothing.");
            return;
        }

        void GoAhead()
        {
            (_isBusy, _isOwedChoice) = (false, false);
            if (!IsDestroyed)
                choice();
        }

        _hasPaidTicket = !_isOwedChoice && Price.IsTicket;
        if (_hasPaidTicket)
            Price.SpendTickets(1, reportedAt: null);

        _isBusy = !_hasPaidTicket && !_isOwedChoice;
        if (_isBusy)
            Price.WatchAdvert(LocationTracking.try_ads_export_mp3, GoAhead, notEarned: () => _isBusy = false);
        else
            GoAhead();
    }

    private void EndExport(SaveResult result)
    {
        _isBusy = false;
        if (!result.Succeeded)
            result = WithRefund(result);

        if (IsDestroyed)
        {
            PendingSaves.Toast("song", result);
            return;
        }

        status.Show(result);
        Enter(result.Succeeded ? TypeNoti.SetRingtone : TypeNoti.chooseType);
    }

    private SaveResult WithRefund(SaveResult failure) => SaveResult.Failed($"{failure.Trouble} {Refund()}");

    /// <summary>Makes up for a failed export or video, and says how.</summary>
    private string Refund()
    {
        if (_hasPaidTicket)
        {
            AddItemEffectManager.Instance.SetData(ItemResourceType.Coin, 1);
            return "You have your ticket back.";
        }

        _isOwedChoice = true;
        return IsDestroyed ? "" : "Your next try is free.";
    }
}
