using Gildfen.Engine.Seams;

namespace Gildfen.Engine.Scenes;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Call<T>(T target, Action<T> call, ILog log)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }

    public static void CallEach<T>(this LiveList<T> targets, Action<T> call, ILog log)
        where T : class
    {
        foreach (var target in targets)
            Call(target, call, log);
    }
}
