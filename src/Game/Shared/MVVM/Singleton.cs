namespace Shared.MVVM;

/// <summary>The base of every service: one instance a run, made on first use and initialised by the start-up.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T I => Runtime.Current.Get<T>();
}
