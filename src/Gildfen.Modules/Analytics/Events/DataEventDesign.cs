/*
 * Carries a labelled event, with or without parameters.
 */
namespace Gildfen.Modules.Analytics.Events;

public interface IDataEventDesign
{
    string Label { get; }
}

public record DataEventDesign(string Label) : IDataEventDesign;

/// <summary>
/// Derives from DataEventDesign so that services without parameters can still take its label.
/// </summary>
public sealed record DataEventDesignWithParams(string Label, params EventParameter[] EventParameters) : DataEventDesign(Label);
