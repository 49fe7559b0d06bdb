using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

public sealed class PointersPlaythroughTests : PlaythroughTests<PointersPlaythrough>;
