/*
 * Assembles everything the action cards need before a run and joins it in one ActionCardSystem.
 * The constructor first builds the screen, the hand and the warning, then one hidden effect object
 * for each card of the catalogue, and hands them all to the system. Last, it binds the touch
 * handler and registers the pooled templates for dropped cards and hand slots. From then on
 * ActionCardSystem shows, plays and hides these objects.
 */
using static Ringhold.Game.DefenceEffects;

namespace Ringhold.Game;

/// <summary>The action cards: their effects on the field, the pick-up screen and the hand.</summary>
public sealed class ActionCardSetup
{
    public const string ScreenName = "Action Card";

    /// <summary>The size of a card in the hand, as a share of the plain size.</summary>
    private const float HandScale = 0.85f;

    private readonly SpellSetup spells;

    public ActionCardSetup(Stage stage, RunSetup run, SpellSetup spells)
    {
        // This must come before the cards are loaded, since EffectOf reads the field for each
        // spell card.
        this.spells = spells;
        var effects = stage.Add(new Node("WeaponExternal"));
        effects.AddChild(new Node("Heal").With(Emitter("restore-health", playOnActivate: false)));
        var bigCard = CardFace.Build(2.4f);
        stage.Prompts.WithChildren(
            Ui.Overlay(ScreenName,
                    Ui.Box(
                            Ui.Rays(1300, Theme.Gold.WithAlpha(0.3f)).At(Anchors.Center, 0, 40),
                            bigCard.Node.At(Anchors.Center, 0, 40).PoppingIn(),
                            Ui.Button("Take", Tone.Claim).At(Anchors.Center, 0, -500).Ref(out Button take))
                        .Ref(out Node offer),
                    Ui.Text("", 76, Theme.Gold).Margin(40, 0).At(Anchors.Center, 0, 560).Ref(out Label instructions),
                    Ui.Text("Your hand is full", Theme.TextSize, Theme.Sky).At(Anchors.Center, 0, 470)
                        .Ref(out Node discardHint))
                .Ref(out Node screen),
            DragHint().Ref(out Node arrow),
            Ui.Box().Size(0).At(Anchors.Bottom, -ActionCardSystem.FanCenter, 165).Named("Hand").Ref(out Node hand),
            Ui.Picture("ui/pill", Ui.Text("Only one drone at a time")).Size(640, 90).At(Anchors.Bottom, 0, 560)
                .With(new InputGroup()).Hidden().Ref(out InputGroup droneWarning),
            Ui.Box().Size(0).With(Burst()).Ref(out UiParticles burst));

        // Each catalogue card gets a single effect object, which all plays of that card share;
        // this is why buffs of one kind stack on the same particles. A drone card whose
        // ActionCardID matches no DroneKind throws here, during the setup, and not when it is
        // played.
        Cards = stage.Add(new ActionCardSystem
        {
            actionCardList =
            [
                .. Content.LoadAll<ActionCardConfig>("action-cards")
                    .Select(card => new ActionCardInstance(card, effects.AddChild(EffectOf(card).Named(card.Name)))),
            ],
            WeaponsExternal = effects,
            thingToPushEnemyAwayOnHeal = effects.AddChild(RingSetup.KnockBackArea("Heal Push", Theme.Green))
                .With(new DisableEffect { time = 0.7f }),
            CardSelectionScreen = screen,
            Offer = offer,
            ShowRandomCardObtained = bigCard,
            TakeCard = take,
            instructions = instructions,
            discardBlock = discardHint,
            hand = hand,
            RedArrow = arrow,
            PlayBurst = burst,
            textThatSaysOnlyOneDroneCanBeUsed = droneWarning,
        });
        run.Touch.actionWhenObjectFound.Bind(ActionCardSystem.CheckIfPlayerTouchActionCard);
        // DropAt and GetCardSlotsInHand ask the pool for these two keys. When it has nothing free
        // to give, they leave out the drop or the slot.
        run.Pool.Add(new Template(ActionCardItemDrop.Key, BuildDrop), 8);
        run.Pool.Add(new Template(CheckActionCard.Key, BuildSlot), 8);
    }

    public ActionCardSystem Cards { get; }

    private static Node DragHint() =>
        Ui.Column(0, Ui.Text("Drag up to play"), Ui.Icon("cards/arrow", 170))
            .Size(600, 230).At(Anchors.Bottom, 0, 470).PoppingIn().Hidden();

    private static UiParticles Burst() => new(Content.Load<List<ParticleSettings>>("defence-effects/card-played"));

    private static void BuildDrop(Node node)
    {
        // One renderer is shared by the node, the pulse and ActionCardItemDrop, whose blinking
        // changes its alpha.
        var picture = new SpriteRenderer
        {
            Sprite = Sprite.Named("cards/pick-up"),
            Size = new Vector2(2.3f),
            Layer = DrawLayer.Overlay,
            Order = -1,
        };
        node.Layer = Layers.PickUps;
        node.With(
            picture,
            new Animator(new AnimationState("Pulse", 1f, Clips.Pulse(picture)) { Loops = true }),
            Emitter("card-drop"),
            new CircleCollider(1.4f) { IsTrigger = true },
            SoundOnShow("pickup"),
            new ActionCardItemDrop { spriteRenderer = picture });
    }

    private static void BuildSlot(Node node)
    {
        // The grip and the grey cover hang on the face, so they move and turn with it. The discard
        // button hangs on the slot beside the face, hidden until SetDiscarding turns it on.
        var face = CardFace.Build(HandScale);
        var grip = face.Node.Add(new DragArea());
        var grey = face.Node.AddChild(Ui.Picture("cards/drone-frame").Tinted(Theme.Ink.WithAlpha(0.7f)).Hidden());
        // With no size of its own the slot is a mere point, so the button's offset of 200 pixels
        // counts from the place that PlaceAt gives the slot.
        node.With(new Box { Width = 0f, Height = 0f }).WithChildren(
            face.Node,
            Ui.Button(Tone.Danger, null, Ui.Text("Discard", Theme.BodySize)).Size(164, 96).At(Anchors.Center, 0, 200)
                .Named("Discard").Hidden().Ref(out Button discard));
        node.Add(new CheckActionCard
        {
            Face = face,
            Grip = grip,
            discardButton = discard,
            theObjectThatMakesTheCardLookGreyedOut = grey,
        });
    }

    /// <summary>
    /// Cards is still null while this runs, because the drones are built for the list that its
    /// constructor call receives. The handler reads the property only when a drone's time ends,
    /// long after it is set. Clearing the flag there lets ActivateCardEffect send the next drone.
    /// </summary>
    private Node CardDrone(DroneKind kind)
    {
        var drone = DroneTemplates.Create(kind, DroneDropFromSky.targetPos);
        drone.Add(new DroneDuration()).Ended.Bind(() => Cards.droneCurrentlyActive = false);
        return drone;
    }

    /// <summary>The hidden object that playing the card shows.</summary>
    private Node EffectOf(ActionCardConfig card) => card.cardtype switch
    {
        ActionCardType.Drone => CardDrone(Enum.Parse<DroneKind>(card.ActionCardID)),
        ActionCardType.Spell => spells.Build(card.ActionCardID).Node,
        _ => new Node { Active = false }.With(Emitter(card.ActionCardID, playOnActivate: false)),
    };
}
