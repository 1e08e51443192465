/*
 * Adds the mission bar and overlay at once, but writes the lessons in the wiring pass, because
 * they point at other areas' buttons.
 */
using Gearloft.Content.Ui.Hud.Tutorial;

namespace Gearloft.Content.Features.Tutorial;

/// <summary>The lessons, and the overlay that points the way.</summary>
public static class LessonsContent
{
    public static void Build(MainScene scene)
    {
        scene.Hud.With(PointerLayout.MissionBar());
        scene.Tutorial.With(PointerLayout.Overlay());

        var runner = scene.Manager(new TutoManager { Order = CreationOrder.Lessons });
        // Sorting by type makes the order in which the two sources list their lessons irrelevant.
        scene.Wire(() => runner.items = [.. OpeningLessons.Write(scene).Concat(LaterLessons.Write(scene)).OrderBy(lesson => lesson.type)]);
    }

    internal static Node MenuButton(this MainScene scene, UI_BottomSystem_Manager.MenuType type)
    {
        var menu = scene.Get<UI_BottomSystem_Manager>();
        // Single throws unless exactly one button in both menus has this type.
        return menu.menuElemArr_Factory.Concat(menu.menuElemArr_BossRoom).Single(button => button.menuType == type).Node;
    }
}
