namespace Torlinde.Gameplay;

/// <summary>The tags of the triggers along a level's path.</summary>
public static class LevelTags
{
    public const string Question = "Question";
    public const string BeforeFinish = "BeforeFinish";
    public const string Finish = "Finish";
}
