namespace Fortyard.Game;

/// <summary>The test button that orders a batch of free tanks.</summary>
public static class VQtest
{
    public static void TestBtnClick() => PackageManager.Instance.GenerateByEvent();
}
