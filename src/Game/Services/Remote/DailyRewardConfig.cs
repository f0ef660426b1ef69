namespace Varnex.CloudService;

/// <summary>The tickets for each day of a seven-day reward. Only data: no screen offers that reward.</summary>
public sealed record DailyRewardConfig
{
    public int dailyCoinDay1;
    public int dailyCoinDay2;
    public int dailyCoinDay3;
    public int dailyCoinDay4;
    public int dailyCoinDay5;
    public int dailyCoinDay6;
    public int dailyCoinDay7;
}
