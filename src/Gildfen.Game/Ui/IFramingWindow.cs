namespace Gildfen.Game.Ui;

/// <summary>A page that stands beside what it was opened for in the yard, and keeps that in view while it is open.</summary>
public interface IFramingWindow;
