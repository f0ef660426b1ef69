namespace Torlinde.Toolkit;

/// <summary>One text on its way into one label.</summary>
public sealed class TextWriterSingle(
    Label uiText, string textToWrite, float timePerCharacter, bool invisibleCharacters, Action? onComplete)
{
    private int characterIndex;
    private float timer;

    public Label GetUIText() => uiText;

    /// <summary>There are characters left to write.</summary>
    public bool IsActive() => characterIndex < textToWrite.Length;

    public void WriteAllAndDestroy()
    {
        (uiText.Text, characterIndex) = (textToWrite, textToWrite.Length);
        onComplete?.Invoke();
        TextWriterManager.RemoveWriterStatic(uiText);
    }

    /// <summary>Writes every character that is due, and says whether the text is complete.</summary>
    internal bool Step(float seconds)
    {
        for (timer -= seconds; timer <= 0; timer += timePerCharacter)
        {
            characterIndex = Math.Min(characterIndex + 1, textToWrite.Length);
            var unseen = invisibleCharacters ? $"<color=#00000000>{textToWrite[characterIndex..]}</color>" : "";
            uiText.Text = textToWrite[..characterIndex] + unseen;
            if (IsActive())
                continue;

            Log.Guard(onComplete);
            return true;
        }

        return false;
    }
}
