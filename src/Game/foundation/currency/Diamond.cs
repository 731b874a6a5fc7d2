namespace Fortyard.Game;

/// <summary>The star balance, which lives in the stored settings only, and the labels that show it.</summary>
public sealed class Diamond : SceneSingle<Diamond>
{
    /// <summary>Raised after every gain.</summary>
    public event Action? Gained;

    public static int Balance => Saved.Star.Value;

    public required Label diamond { get; init; }

    public List<CurPrice> curPriceList { get; } = [];

    /// <summary>The star gift's popup, in a scene that has one.</summary>
    public Popup? starGift { get; set; }

    public void OpenStarGift() => starGift?.Open();

    public void CloseStarGift() => starGift?.Close();

    public void GetDiamond(int number)
    {
        Change(number);
        Gained?.Invoke();
    }

    public void UseDiamond(int number) => Change(-(long)number);

    /// <summary>Spends the stars if they are there, and otherwise tells the player that they are not.</summary>
    public bool TrySpend(int price)
    {
        if (Balance < price)
        {
            TipPop.GenerateStarTip(TipPop.NotEnoughStars);
            return false;
        }
        UseDiamond(price);
        return true;
    }

    public void UpdateDiamond()
    {
        diamond.Text = Balance.Plain();
        foreach (var page in curPriceList)
            page.curDiamondTxt.Text = Conversion.StringUnit(Balance);
    }

    protected override void Start() => UpdateDiamond();

    void Change(long amount)
    {
        Saved.Star.Value = int.CreateSaturating(Balance + amount);
        UpdateDiamond();
    }
}
