namespace Torlinde.Menus;

/// <summary>
/// The offer to go on with a failed play, for a ticket or an advert, while a countdown runs. In the play that had the
/// tutorial it is free, and the countdown's end accepts it. A showing has one outcome.
/// </summary>
public sealed class GameplayRevivePopup : SingletonUI<GameplayRevivePopup>
{
    private const int PaidSeconds = 5, FreeSeconds = 3;
    private const float NoThanksDelay = 2;

    private static readonly Vector2 PaidDigitPlace = new(0, 550), FreeDigitPlace = new(0, -50);

    /// <summary>For an advert.</summary>
    public required Button _reviveButton;
    public required Button _reviveTicketButton, _noThanksButton;

    /// <summary>The ring, which shows what is left of the current second.</summary>
    public required Picture _countDownImage;
    public required Picture _countDownNumberImage;
    public required Label textNoti, textNotiAutoRevive;
    public required PopupAnimatorController _popupAnimatorController;

    /// <summary>By the seconds that are left.</summary>
    public required Rgba[] _countDownColors;
    public required Sprite[] _numeberSprites;

    public int _timeCountDown = PaidSeconds;
    public bool isRevive;

    private bool _isDecided;

    public bool freeRevive => LevelController.Instance._slowedTutorial;

    public void ReviveTicketClick()
    {
        if (_isDecided)
            return;

        Price.SpendTickets(1, reportedAt: null);
        Decide(revive: true);
    }

    /// <summary>The countdown waits for the advert's result, which comes a moment after the game has resumed.</summary>
    public void ReviveClick()
    {
        if (_isDecided)
            return;

        HaltCountDown();
        Price.WatchAdvert(LocationTracking.revive_popup, () => Decide(revive: true), notEarned: RunCountDown);
    }

    public void NoThanksClick() => Decide(revive: false);

    public void ClosePopup() => _popupAnimatorController.CloseAnimator();

    public void HandleEventEndAnim()
    {
        Pop();
        if (isRevive)
            GameManager.Instance.Revive();
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        _reviveButton.Clicked += ReviveClick;
        _reviveTicketButton.Clicked += ReviveTicketClick;
        _noThanksButton.Clicked += NoThanksClick;
        _popupAnimatorController.eventEndAnimClosePopup = HandleEventEndAnim;
    }

    protected override void OnActivate()
    {
        var isFree = freeRevive;
        (isRevive, _isDecided) = (false, false);
        Price.ShowMarks(_reviveTicketButton, _reviveButton, isFree);
        _noThanksButton.SetActive(false);
        textNoti.SetActive(!isFree);
        textNotiAutoRevive.SetActive(isFree);

        _timeCountDown = isFree ? FreeSeconds : PaidSeconds;
        _countDownNumberImage.Box.AnchoredPosition = isFree ? FreeDigitPlace : PaidDigitPlace;
        if (!isFree)
            RestartRoutine(nameof(ShowNoThanks), ShowNoThanks());
        BeginSecond();
        _popupAnimatorController.OpenAnimator();
    }

    private void BeginSecond()
    {
        _countDownNumberImage.Sprite = _numeberSprites[_timeCountDown];
        (_countDownImage.FillAmount, _countDownImage.Color) = (1, _countDownColors[_timeCountDown]);
        RunCountDown();
    }

    private void RunCountDown()
    {
        HaltCountDown();
        if (!_isDecided)
            StartRoutine(nameof(CountDown), CountDown());
    }

    private void HaltCountDown()
    {
        StopRoutine(nameof(CountDown));
        _countDownImage.StopTweens();
    }

    /// <summary>Runs out the rest of one second.</summary>
    private Routine CountDown()
    {
        var rest = _countDownImage.FillAmount;
        _countDownImage.FillTo(0, rest).Eased(Ease.Linear);
        yield return Wait.Seconds(rest);
        if (--_timeCountDown > 0)
            BeginSecond();
        else
            RunOut();
    }

    private void RunOut()
    {
        _countDownNumberImage.Sprite = _numeberSprites[0];
        var isFree = freeRevive;
        if (isFree)
        {
            GameData.Instance.isShowTut = false;
            LevelController.Instance.ResetTutorial();
        }

        Decide(revive: isFree);
    }

    private Routine ShowNoThanks() => _noThanksButton.ShowAfter(NoThanksDelay);

    private void Decide(bool revive)
    {
        if (_isDecided)
            return;

        (_isDecided, isRevive) = (true, revive);
        HaltCountDown();
        ClosePopup();
        if (!revive)
            GameManager.Instance.Lose();
    }
}
