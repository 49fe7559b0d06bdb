namespace Gildfen.Game.Cops;

/// <summary>Counts the cops that are out.</summary>
public sealed class StartService
{
    public int CopsNum { get; private set; }

    public void AddStar() => CopsNum++;

    public void RemoveStar() => CopsNum--;
}
