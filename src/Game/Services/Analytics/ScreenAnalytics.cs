namespace Varnex.Analytics;

/// <summary>What a <see cref="ScreenAnalytics"/> sits on.</summary>
public enum TrackingType
{
    Screen,
    Button,
}

/// <summary>Reports that its screen opens and closes, or that its button or toggle is used.</summary>
public sealed class ScreenAnalytics : Component
{
    public required ScreenID screenID;
    public ButtonID buttonID;
    public TrackingType trackingType = TrackingType.Button;

    protected override void OnActivate() => ReportScreen(ButtonID.open);

    protected override void OnDeactivate() => ReportScreen(ButtonID.close);

    protected override void OnFirstFrame()
    {
        if (trackingType != TrackingType.Button)
            return;

        Object.Find<Button>()?.Clicked += () => Report(buttonID);
        Object.Find<Toggle>()?.Changed += _ => Report(buttonID);
    }

    private void ReportScreen(ButtonID what)
    {
        if (trackingType == TrackingType.Screen)
            Report(what);
    }

    private void Report(ButtonID what)
    {
        if (TrackingManager.IsInstanceValid)
            TrackingManager.Instance.TrackButtonGameScreen(screenID, what);
    }
}
