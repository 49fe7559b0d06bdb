/*
 * Runs the save playthrough through the inherited test at its window sizes.
 */
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

public sealed class SavePlaythroughTests : PlaythroughTests<SavePlaythrough>;
