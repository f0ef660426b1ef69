/*
 * Turns a press of either button into one yes-or-no answer, raised through the callback given to
 * Close, for the subscriber to store.
 */
namespace Torlinde.Services;

/// <summary>The question that <see cref="LocalConsent"/> asks.</summary>
public sealed class ConsentForm : SystemView
{
    public const string ResourcePath = nameof(ConsentForm);

    public event Action<bool>? Answered;

    public required Button Agree { get; init; }

    public required Button Refuse { get; init; }

    protected override void OnFirstFrame()
    {
        Agree.Clicked += () => Close(() => Answered?.Invoke(true));
        Refuse.Clicked += () => Close(() => Answered?.Invoke(false));
    }
}
