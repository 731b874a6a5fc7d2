namespace Fortyard.Game.PublisherSdk;

/// <summary>The static methods of one Java class. A call that fails throws a <see cref="JavaException"/>.</summary>
public interface IJavaClass
{
    void Call(string method, params object[] arguments);

    T Call<T>(string method, params object[] arguments);
}
