using System.Collections;
using Gildfen.Engine.Timing;

namespace Gildfen.Services.StandIns;

internal static class NextFrame
{
    /// <summary>Calls back on the next frame, in the order asked, as a service across a network would.</summary>
    public static void Later(this Routines routines, Action call) => routines.Start(Wait(call));

    private static IEnumerator Wait(Action call)
    {
        yield return null;
        call();
    }
}
