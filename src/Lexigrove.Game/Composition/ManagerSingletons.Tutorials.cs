using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public TutorialFingersController TutorialFingersController => field ??= Keep(new TutorialFingersController());
}
