namespace Velmora.Engine;

/// <summary>The message broker. A message reaches, at once, those who receive the type it is published as.</summary>
public static class Messages
{
    public static void Publish<T>(T message) => Runtime.Current.Get<Channel<T>>().Subject.OnNext(message);

    public static Observable<T> Receive<T>() => Runtime.Current.Get<Channel<T>>().Subject;

    private sealed class Channel<T>
    {
        public Subject<T> Subject { get; } = new();
    }
}
