namespace Torlinde.Toolkit;

/// <summary>Types texts into labels, a character at a time, in scaled time.</summary>
public sealed class TextWriterManager : SingletonComponent<TextWriterManager>
{
    private const float UsualTimePerCharacter = 0.05f;

    private readonly List<TextWriterSingle> textWriterSingleList = [], styledTextWriterSingleList = [];

    /// <summary>This frame's writers, copied because a callback may add and remove some.</summary>
    private readonly List<TextWriterSingle> _due = [];

    /// <param name="invisibleCharacters">The rest of the text is there but unseen, so that lines never reflow.</param>
    public static TextWriterSingle AddWriterStatic(
        Label uiText, string textToWrite, float timePerCharacter = UsualTimePerCharacter,
        bool invisibleCharacters = true, bool removeWriterBeforeAdd = true, Action? onComplete = null)
    {
        if (removeWriterBeforeAdd)
            RemoveWriterStatic(uiText);
        return Instance.AddWriter(uiText, textToWrite, timePerCharacter, invisibleCharacters, onComplete);
    }

    public static void RemoveWriterStatic(Label uiText) => Instance.RemoveWriter(uiText);

    /// <summary>A label with a gradient or a glow is a styled one; their writers step after the plain ones'.</summary>
    public TextWriterSingle AddWriter(
        Label uiText, string textToWrite, float timePerCharacter = UsualTimePerCharacter,
        bool invisibleCharacters = true, Action? onComplete = null)
    {
        var writer = new TextWriterSingle(uiText, textToWrite, timePerCharacter, invisibleCharacters, onComplete);
        (uiText is { Gradient: null, Glow: null } ? textWriterSingleList : styledTextWriterSingleList).Add(writer);
        return writer;
    }

    /// <summary>Stops the label's writers where they are, without their callbacks.</summary>
    public void RemoveWriter(Label uiText)
    {
        textWriterSingleList.RemoveAll(writer => writer.GetUIText() == uiText);
        styledTextWriterSingleList.RemoveAll(writer => writer.GetUIText() == uiText);
    }

    protected override void OnFrame()
    {
        Step(textWriterSingleList);
        Step(styledTextWriterSingleList);
    }

    private void Step(List<TextWriterSingle> writers)
    {
        _due.Clear();
        _due.AddRange(writers);
        foreach (var writer in _due)
        {
            if (writers.Contains(writer) && writer.Step(DeltaTime))
                writers.Remove(writer);
        }
    }
}
