using Gildfen.Playtest.Players;

namespace Gildfen.Playtest;

/// <summary>A player's story. Every subclass can be played by its name.</summary>
public abstract class Playthrough
{
    public static IEnumerable<Playthrough> All => typeof(Playthrough).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Playthrough)) && !type.IsAbstract)
        .Select(type => (Playthrough)Activator.CreateInstance(type)!)
        .OrderBy(each => each.Name, StringComparer.Ordinal);

    public abstract string Name { get; }

    /// <summary>Plays it to its end and returns its figures.</summary>
    /// <exception cref="PlayException">A step failed or the game logged an exception.</exception>
    public Figures Run(PlayOptions options)
    {
        using var player = new Player(options);
        try
        {
            Play(player);
        }
        catch (PlayException) when (player.IsPlaying)
        {
            player.WriteShot("failure");
            throw;
        }

        player.Quit();
        return player.Figures;
    }

    /// <summary>The game has not started yet, so that a save can be prepared first.</summary>
    protected abstract void Play(Player player);
}
