/*
 * Runs the tutorial, tutorial restarts and teasers playthroughs, a class for each so that they can
 * run side by side.
 */
using Gildfen.Playtest.Playthroughs;

namespace Gildfen.Tests.Playthroughs;

public sealed class TutorialPlaythroughTests : PlaythroughTests<TutorialPlaythrough>;

public sealed class TutorialRestartsPlaythroughTests : PlaythroughTests<TutorialRestartsPlaythrough>;

public sealed class TeasersPlaythroughTests : PlaythroughTests<TeasersPlaythrough>;
