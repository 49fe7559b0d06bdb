/*
 * Describes an action that can be run and taken back, and that returns no result.
 */
namespace Gildfen.Game.Economy.Transactions;

public interface ICommand
{
    void Execute();

    void Undo();
}
