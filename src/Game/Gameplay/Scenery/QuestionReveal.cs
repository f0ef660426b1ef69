namespace Torlinde.Gameplay;

/// <summary>
/// Shows a level's question triggers again once the level has hidden them, if it is played for a score.
/// </summary>
public sealed class QuestionReveal : Component
{
    /// <summary>After the level.</summary>
    protected override int Order => 1;

    protected override void OnFirstFrame() =>
        LevelController.Instance.parentTriggerQuestion.Active = LevelController.Instance.IsPlayed;
}
