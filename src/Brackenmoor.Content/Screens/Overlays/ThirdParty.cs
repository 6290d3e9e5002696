namespace Brackenmoor.Content.Screens.Overlays;

/// <summary>The services, which live as long as the process, with the desktop's providers and what those show.</summary>
public static class ThirdParty
{
    public const string Name = "ThirdParty";

    /// <summary>
    /// Both shapes share this width: a tall tile is 104 by 208, a tile of another size 104 by 104.
    /// </summary>
    private const float TileWidth = 104;

    private static readonly string[] SafetyTips =
    [
        "Test your smoke alarms once a month.",
        "Never throw water on a pan of burning fat. Turn off the heat and get out.",
        "Smoke rises. Stay low, where the air is cleaner.",
        "Close the doors at night: a shut door holds a fire back.",
        "Get out, stay out, and call the fire service.",
    ];

    /// <summary>
    /// The panels must exist before the components, which take the objects that the Add methods
    /// return. `videos` and `messages` are used twice, as components of the root and as a manager's
    /// provider, so both uses reach the same object. `consent` is not attached to the root: it is
    /// held by its manager and by the two answer buttons.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var canvas = root.AddCanvas("Services", CanvasOrder.Services);
        var videos = AddVideos(canvas);
        var clickLock = AddClickLock(canvas);
        var consent = AddConsentForm(canvas);
        var messages = AddMessages(canvas);

        // On an object of its own, which a second one destroys.
        root.AddChild("Advert Pacing")
            .Add(new AlwaysActiveCanvasHandler { adLoadingContainer = canvas.AddVeil("Advert Wait").Hidden() });

        // In this order: each may rely on those before it having been created.
        return root.With(
            new DontDestroy(),
            videos,
            messages,
            clickLock,
            new VelmorCore { Provider = messages },
            new FirebaseManager { Provider = new AnalyticsFile(), uniqueGameIdentifier = AppIdentity.PackageId },
            new FirebaseMessagingManager { Provider = new NoPush() },
            new STATKX_Manager(),
            new CrossPlatformManager(),
            new IAS_Manager(),
            new AdMob_Manager
            {
                Provider = videos,
                platformAdData = new()
                {
                    appId = "placeholder",
                    rewardFloorData =
                    [
                        ["rewarded"],
                    ],
                    rewardedInterstitialFloorData =
                    [
                        ["rewarded-interstitial"],
                    ],
                },
            },
            new PersonalisationManager { Provider = consent },
            new RatingPopupManager { Provider = new NoReview() },
            new AdEventCaller()
        );
    }

    /// <summary>A cross-promotion tile, which is invisible while it has no advert.</summary>
    public static Button AddPromotion(this Widget parent, IASAdSize size, int offset = 0) =>
        parent
            .Add("Promotion", new Button { KeepsProportions = false })
            .With(
                new IAS_Handler
                {
                    adSize = size,
                    adOffset = offset,
                    TileSize = new(TileWidth, size == IASAdSize.Tall ? 2 * TileWidth : TileWidth),
                }
            );

    /// <summary>
    /// The offsets count from the corner, with y growing upwards, so a negative x and a positive y
    /// move the tile inwards.
    /// </summary>
    public static void AddPromotionInCorner(this Widget screen, IASAdSize size) =>
        screen.AddPromotion(size).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);

    /// <summary>
    /// The common ground of the video, click lock and consent panels, so that a change here reaches
    /// all three. The "Advert Wait" veil is made without it.
    /// </summary>
    private static Image AddShield(Widget canvas, string name) => canvas.AddVeil(name).With(new KeyShield());

    /// <summary>
    /// Card receives the whole veil and not the inner card, so hiding it takes the dark backdrop
    /// away as well.
    /// </summary>
    private static PlaceholderVideos AddVideos(Widget canvas)
    {
        var veil = AddShield(canvas, "Video").Tinted(Theme.Dark);
        var card = veil.AddCard("Fire safety tip", width: 620);
        card.AddIcon(Icons.Helmet, 84, Theme.Gold);
        // The initialiser itself adds the tip and then the bar to the card, so the order of these
        // two lines is their order on the card, after the helmet and before the note and the
        // button.
        var videos = new PlaceholderVideos
        {
            Card = veil,
            Tips = SafetyTips,
            Tip = card.AddLabel("", Theme.HeadingSize).Wrapped(540, 70),
            Progress = card.AddBar(420, 12, Theme.Accent),
        };
        card.AddLabel(
            "Placeholder: no advert is being shown. Wait to the end for your reward.",
            Theme.SmallSize,
            Theme.Muted
        );
        // This must follow the creation of `videos`, to whose method the button is bound.
        card.AddButton("Close", videos.CloseEarly).Keyed(Key.Escape);
        return videos;
    }

    private static ClickLockManager AddClickLock(Widget canvas)
    {
        // A quarter of full opacity leaves the screen behind visible, unlike the video's plain
        // dark tint.
        var veil = AddShield(canvas, "Click Lock").Tinted(Theme.Veil.WithAlpha(0.25f));
        // Instance is looked up at the press and not now: the manager is created only below, after
        // its button, because it needs the button for skipOverlay.
        var skip = veil.AddButton("Skip", () => ClickLockManager.Instance.SkipClickLock(), Icons.Skip).Keyed(Key.Enter);
        return new()
        {
            container = veil,
            skipOverlay = skip.At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Hidden(),
        };
    }

    private static LocalConsent AddConsentForm(Widget canvas)
    {
        var veil = AddShield(canvas, "Consent Form");
        // Made before the buttons, as both handlers capture it. Refusing and agreeing go through
        // the same Answer method with false or true.
        var consent = new LocalConsent { Form = veil };
        var card = veil.AddCard("Your choice");
        card.AddLabel(
                "May adverts be chosen to suit you? The game is the same either way, and you can change your mind on the About page."
            )
            .Wrapped(500, 80);
        var answers = card.AddRow();
        answers
            .AddButton("Do not consent", () => consent.Answer(false))
            .Keyed(Key.Backspace)
            .Sized(240, Theme.ButtonHeight);
        answers.AddMainButton("Consent", () => consent.Answer(true)).Sized(240, Theme.ButtonHeight);
        return consent;
    }

    /// <summary>
    /// Each chain ends with AddLabel, so the field holds the label while Hidden was applied to the
    /// row around it. The text can be seen only once that row, the label's parent, is shown.
    /// </summary>
    private static WindowPlugin AddMessages(Widget canvas) =>
        new()
        {
            Toast = canvas
                .AddRow()
                .OnPanel()
                .Untouchable()
                .Padded(20, 12)
                .At(Anchor.Bottom, 0, 130)
                .Hidden()
                .AddLabel("", 17),
            Overlay = canvas.AddRow().Padded(14, 8).At(Anchor.Top, 0, -70).Hidden().AddLabel(),
        };
}
