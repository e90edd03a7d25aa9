namespace Velmora.Engine.Frames;

/// <summary>Runs game code from the frame loop so that its error is reported and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static action => action());

    public static void Run<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Runtime.Current.Report(error);
        }
    }
}
