/*
 * Groups the scene references that the rest of the manager shows, hides and fills in. The classes
 * hold no logic. Members marked null! must be assigned before the manager's first frame, because
 * code such as SetUpDisplay uses them unchecked. Nullable ones may stay empty: SaveIcon and
 * ConsoleCursor, for example, are reached through null checks.
 */
namespace Vantor.Systems;

public sealed partial class Vantor_GameManager
{
    public sealed class GamePanels
    {
        public SceneObject PauseGamePanel = null!;
        /// <summary>
        /// Off while the game is paused, on the death screen and during a cutscene.
        /// </summary>
        public SceneObject MainGamePanel = null!;

        /// <summary>The inventory.</summary>
        public SceneObject TabButtonPanel = null!;
        public SceneObject LightPanel = null!;
        public SceneObject AmmoPanel = null!;
        public SceneObject PaperReadPanel = null!;
        /// <summary>
        /// Makes way for the inventory unless ShowInventory is told to leave it.
        /// </summary>
        public SceneObject MiscPanel = null!;
        public SceneObject ExaminePanel = null!;
        public SceneObject HintTipsPanel = null!;
        public SceneObject HintMessagePanel = null!;
        public SceneObject InteractPanel = null!;
        public SceneObject HelpKeysPanel = null!;
        /// <summary>
        /// Handed to MenuController as the first button when the death screen opens.
        /// </summary>
        public Selectable DeadFirstButton = null!;
    }

    public sealed class Popups
    {
        public SceneObject HintTipsContent = null!;
        public Template HintTipPrefab = null!;
        public SceneObject QuickMessageContent = null!;
        public Template QuickMessagePrefab = null!;
    }

    public sealed class UserInterface
    {
        public WidgetGroup? SaveIcon;
        public Picture Crosshair = null!;
        /// <summary>
        /// When absent, ShowConsoleCursor and MoveConsoleCursor do nothing.
        /// </summary>
        public Picture? ConsoleCursor;
        public Slider LightSlider = null!;
        public Slider ValveSlider = null!;
        public Slider StaminaSlider = null!;
        public Label HintText = null!;
        public Label ExamineText = null!;
        public Label PaperReadText = null!;
        public Label HealthText = null!;
        public Label BulletsText = null!;
        public Label MagazinesText = null!;
    }

    public sealed class InteractUI
    {
        public Label InteractInfoText = null!;
        public SceneObject KeyboardButton1 = null!;
        public SceneObject KeyboardButton2 = null!;
    }

    public sealed class HelpPanelUI
    {
        public SceneObject? HelpButton1;
        public SceneObject? HelpButton2;
        public SceneObject? HelpButton3;
        public SceneObject? HelpButton4;
    }
}
