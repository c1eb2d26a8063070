/*
 * Builds the character creation interface under the holder and wires it to a
 * CharacterCreationManager, which holds the state and does the work. Build first makes the
 * widgets, then hands them to the new manager, and only then binds clicks to its methods through
 * BindChoices, AddButtons and AddAnswers. The body and face panels take the same place, and the
 * face panel starts hidden. Button sounds come last, because they reach only buttons that already
 * exist.
 */
using Tarnwick.Content.Art.Clips;
using Tarnwick.Content.Scenes.Creation;
using Tarnwick.Content.Scenes.Start;

namespace Tarnwick.Content.Screens.Menus;

/// <summary>The two panels of character creation, left of the model, and its message boxes.</summary>
public static class CreationScreen
{
    private const float PanelWidth = 470;
    private const float ChoiceWidth = 290;

    /// <summary>
    /// One row of the face list: the slider keeps 200 and the caption grows into the rest.
    /// </summary>
    private static readonly Template ShapeRow = new("Shape", root =>
    {
        root.AsRow(4, (6, 0));
        root.Add(new BlendshapeInCreationList
        {
            text = root.Label(size: 18).Grow(),
            slider = root.Slider("Weight", 0, 100).Wide(200),
        });
    });

    public static CharacterCreationManager Build(SceneObject holder, Race[] races, Transform stand, Animator camera)
    {
        var screen = holder.Screen("Creation");
        var (body, face) = (AddPanel(screen, "creation.title"), AddPanel(screen, "creation.face").Hidden());
        var name = body.TextField("Name", "creation.name", maxLength: 20);

        // A gamepad cannot type, so there is a name to begin with.
        name.Text = "Player";
        // Nothing is bound to the female tab: a change of sex reaches the manager through the male
        // tab's Changed.
        var sexes = body.Tabs();
        var male = sexes.Tab("creation.male");
        sexes.Tab("creation.female");
        var (race, hair, eyes) = (new Choice(body, "Race"), new Choice(body, "Hair"), new Choice(body, "Eyes"));

        // The area and each box in it start hidden, so a box is seen only while both the area and
        // its own root are active.
        var messages = screen.Area("Messages").Hidden();
        var noName = new MessageBox(messages, "NoName", "creation.noname");
        var confirmation = new MessageBox(messages, "Confirmation", "creation.confirm");
        var modes = new MessageBox(messages, "Modes", "creation.modes");
        // Needs at least one race, since races[0] throws on an empty array. The initialisers run
        // in written order and some add widgets, so the edit button joins the body panel here,
        // below the choices and above what AddButtons adds.
        var manager = holder.Add(new CharacterCreationManager
        {
            playableRaces = races,
            defaultRace = races[0],
            animControllerMale = Locomotion.Controller,
            animControllerFemale = Locomotion.Controller,
            input = holder.Add(MenuParts.NewInput()),
            camAnimator = camera,
            LeftPanelMenu = body,
            LeftPanelFaceMenu = face,
            characterNameField = name,
            messagePanel = messages,
            messageBoxErrorName = noName.Root,
            messageBoxConfirmation = confirmation.Root,
            ModeSelectionUI = modes.Root,
            characterT = stand,
            maleToggle = male,
            editFaceButton = body.Button("creation.edit", icon: Glyphs.Person),
            headBlendshapeTemplate = ShapeRow,
            headBlendshapeContent = face.Well().Grow().Scroll(gap: 0).Inset(6).With(new ScrollRectPosition()).Content.Transform,
            raceNameText = race.Text,
            hairTypeText = hair.Text,
            eyesTypeText = eyes.Text,
        });

        BindChoices(manager, race, hair, eyes);
        AddButtons(manager);
        AddAnswers(manager, noName, confirmation, modes);
        screen.GiveButtonsSounds(holder.Add<AudioSource>());
        return manager;
    }

    /// <summary>
    /// Along turns the margin into a width: with 24 at the left, the right inset becomes -24 - 470
    /// = -494, and the box is -(24 - 494) = 470 wide. The 70 is kept free above and below.
    /// </summary>
    private static SceneObject AddPanel(SceneObject screen, string title)
    {
        var panel = screen.Panel().Along(Anchor.Left, PanelWidth, (24, 70));
        panel.Title(title);
        panel.Rule();
        return panel;
    }

    /// <summary>
    /// On a change of sex or race the manager's handler is bound before PresentModel, which works
    /// on the character that the handler leaves current. Hair and eyes need no such second step.
    /// </summary>
    private static void BindChoices(CharacterCreationManager manager, Choice race, Choice hair, Choice eyes)
    {
        manager.maleToggle.Changed.Bind(_ => manager.OnMaleToggleChanges());
        manager.maleToggle.Changed.Bind(_ => PresentModel());
        // Covers the first model too, which no click brings in.
        manager.With(new OnSceneStart(PresentModel));
        race.Left.Doing(manager.RaceLeftButton).Doing(PresentModel);
        race.Right.Doing(manager.RaceRightButton).Doing(PresentModel);
        hair.Left.Doing(manager.HairLeftButton);
        hair.Right.Doing(manager.HairRightButton);
        eyes.Left.Doing(manager.EyesLeftButton);
        eyes.Right.Doing(manager.EyesRightButton);

        // A new model resets both choices, but neither their labels nor its own eyes.
        void PresentModel()
        {
            manager.OnHairChanges();
            manager.OnEyesChanges();
            // The mark only quiets the compiler: a character must exist whenever this runs.
            PlainClothes.PutOn(manager.currentCharacter!);
        }
    }

    private static void AddButtons(CharacterCreationManager manager)
    {
        manager.editFaceButton.Doing(manager.EditFaceButton).SelectedFirst();
        manager.LeftPanelMenu.Spacer();
        var onward = manager.LeftPanelMenu.Row();
        onward.Button("menu.back", () => Stage.Load(SceneNames.MainMenu)).Grow();
        onward.MainButton("creation.continue", manager.ContinueButton).Grow();

        var back = manager.LeftPanelFaceMenu.Row();
        back.Button("creation.random", manager.RandomizeFace).Grow();
        // Each panel marks its own first selection, as only one of them is meant to be open at a
        // time.
        back.MainButton("creation.done", manager.BackFromFaceButton).Grow().AlsoOnBack().SelectedFirst();
    }

    private static void AddAnswers(CharacterCreationManager manager, MessageBox noName, MessageBox confirmation, MessageBox modes)
    {
        noName.Decline("menu.back").Doing(manager.CloseMessages).AlsoOnBack();
        confirmation.Decline().Doing(manager.CloseMessages).AlsoOnBack();
        // Hides this box alone and leaves the message area on, so that a box the manager opens
        // next can be seen.
        confirmation.Accept().Doing(() => confirmation.Root.SetActive(false)).Doing(manager.ConfirmCreation);
        // Made without Decline, which would claim the first selection that belongs to the story
        // button here.
        modes.Answers.Button("menu.back", manager.CloseMessages).Grow().AlsoOnBack();
        modes.Accept("creation.story").Doing(manager.StartDemoOne).SelectedFirst();
    }

    /// <summary>A captioned value between two arrows.</summary>
    private sealed class Choice
    {
        /// <summary>
        /// The name yields the caption key and the object names: "Hair" gives "creation.hair",
        /// "PreviousHair" and "NextHair". Lowering is invariant, so the key does not depend on the
        /// player's culture.
        /// </summary>
        public Choice(SceneObject panel, string name)
        {
            var row = panel.Field($"creation.{name.ToLowerInvariant()}").Named(name).Row(4).Wide(ChoiceWidth);
            Left = row.IconButton($"Previous{name}", Glyphs.Left);
            Text = row.Well().High(Theme.Target).Grow().Label(size: 18).Centered().Inset((6, 2));
            Right = row.IconButton($"Next{name}", Glyphs.Right);
        }

        public Button Left { get; }

        public Label Text { get; }

        public Button Right { get; }
    }
}
