namespace Gildfen.Game.Parameters;

/// <summary>A model that hands out its state as a record and takes it back.</summary>
public interface IOriginator<T>
{
    T Backup();

    void Restore(T data);
}
