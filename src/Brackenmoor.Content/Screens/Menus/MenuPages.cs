/*
 * Builds the menu's secondary pages once and stores each root widget in a field of the Menu46
 * passed in, through which they are later shown and filled. Options, about, developer and more
 * games start from AddPage, which makes a hidden layer with a back button; consent and splash are
 * made apart and have none. Buttons call back into the menu, into static methods of
 * DebugActivator, or into small handlers captured here. The about page also carries the password
 * prompt for developer mode.
 */
namespace Brackenmoor.Content.Screens.Menus;

/// <summary>The menu's lesser pages: options, about, developer, more games, quit, consent and splash.</summary>
internal static class MenuPages
{
    public static void AddTo(Canvas canvas, Menu46 menu)
    {
        menu.uiOption = AddOptions(canvas, menu);
        menu.uiAbout = AddAbout(canvas, menu);
        menu.uiDebug = AddDeveloper(canvas, menu);
        menu.uiPub = AddMoreGames(canvas, menu);
        menu.uiAdUnpersonalised = AddConsent(canvas, menu);
        var splash = canvas.AddPatch(Theme.Dark).Stretched().Named("Splash").Hidden();
        HomePage.AddLogo(splash);
        menu.uiSplashLoading = splash;
    }

    /// <summary>
    /// The back button comes with every page made here, so a page that must not be left that way
    /// has to be built without this method, as AddConsent is.
    /// </summary>
    private static Widget AddPage(Canvas canvas, string name, Menu46 menu)
    {
        var page = canvas.AddLayer(name).Hidden();
        page.AddBackButton(menu.onClickBack);
        return page;
    }

    private static Widget AddConsent(Canvas canvas, Menu46 menu)
    {
        // There is no back button, so Continue is the one control here that leads on. The
        // KeyShield keeps key presses from reaching what lies beneath the veil.
        var page = canvas.AddVeil("Consent Page").With(new KeyShield());
        var card = page.AddCard("About adverts");
        card.AddLabel(
                "You can earn extra coins by watching videos, but only ever when you ask for one. Next you can say whether they may be chosen to suit you."
            )
            .Wrapped(500, 104);
        card.AddMainButton("Continue", menu.onClickAdUnpersonalised).Sized(260, Theme.ButtonHeight);
        return page;
    }

    private static Widget AddOptions(Canvas canvas, Menu46 menu)
    {
        var page = AddPage(canvas, "Options Page", menu);
        var card = page.AddCard("Options");
        var switches = card.AddColumn();
        menu.optSound = switches.AddSwitch("Mute all sound", menu.onClickOptionSound, key: Key.M);
        menu.optAimHelper = switches.AddSwitch("Aim assist", menu.onClickAimHelper, key: Key.A);
        menu.optGreenBlood = switches.AddSwitch("Green blood", menu.onClickGreenBlood, key: Key.G);
        card.AddLabel("Steering and graphics are set in the pause menu.", Theme.SmallSize, Theme.Muted);
        return page;
    }

    private static Widget AddAbout(Canvas canvas, Menu46 menu)
    {
        var page = AddPage(canvas, "About Page", menu);
        var card = page.AddCard(null, 640);
        HomePage.AddLogo(card);
        // The button belongs to the page and not to the card, which lets it sit in the page's
        // corner. It starts hidden below, with the page's PrivacyOptionsButton holding the
        // reference to it.
        var privacy = page.AddButton("Privacy", () => PersonalisationManager.instance.ShowPrivacyOptionsForm("Loading"))
            .OnPanel()
            .Keyed(Key.P);
        page.With(
            new PrivacyOptionsButton
            {
                privacyOptions = privacy.Sized(146, 46).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin).Hidden(),
            }
        );
        card.AddLabel("Drive, sail and fly across the island, put out its fires and bring everybody home.")
            .Wrapped(520);
        var keys = card.AddInset(580, 150).AddRow(36).Aligned(Anchor.Top);
        AddKeys(
            keys,
            ("W A S D", "Walk, drive, fly"),
            ("E", "Get in, get out, use"),
            ("Shift", "Use the tool, boost"),
            ("Right mouse", "Aim, look around")
        );
        AddKeys(keys, ("Tab", "Radio"), ("M", "Map"), ("Esc", "Pause, back"), ("F11", "Full screen"));
        var version = typeof(MenuPages).Assembly.GetName().Version!.ToString(3);
        card.AddLabel($"Version {version}  •  Set in Inter, under the SIL Open Font License", 14, Theme.Muted);

        // Made before the prompt because the box and the OK button both call it. Its Prompt is set
        // once the veil is complete, and the page takes the activator last.
        var activator = new DebugActivator { myMenu = menu };
        // Its Esc cancels the password, and must not also take the page back.
        var veil = page.AddVeil("Password").With(new KeyShield());
        var prompt = veil.AddCard("Developer mode");
        var box = prompt.Add(
            "Password Box",
            new TextBox
            {
                IsMasked = true,
                Placeholder = "Enter developer mode password..",
                Colour = Theme.Track,
            }
        );
        box.Rounded(Theme.ButtonRadius)
            .Edged(Theme.Accent, 2)
            .Sized(420, 50)
            .AddLabel()
            .Stretched(14)
            .Aligned(TextAlign.Left);
        // The password arrives by two routes: the box passes its own text when it is submitted,
        // while OK reads the box's text at the moment of the click. Both end in SubmitPassword.
        box.Submitted += activator.SubmitPassword;
        var answers = prompt.AddRow();
        answers.AddButton("Cancel", () => veil.Show(false)).Keyed(Key.Escape);
        answers.AddMainButton("OK", () => activator.SubmitPassword(box.Text));
        activator.Prompt = veil;
        return page.With(activator);
    }

    private static void AddKeys(Row parent, params (string Key, string Meaning)[] keys)
    {
        var column = parent.AddColumn(9).Aligned(Anchor.Left);
        foreach (var (key, meaning) in keys)
        {
            var line = column.AddRow();
            // The key caps are pushed to the right of a cell 84 wide, so the meanings start at the
            // same place on each line however long the key's name is.
            line.AddRow().Sized(84, 0).Aligned(Anchor.Right).AddKeyCap(key);
            line.AddLabel(meaning, 16);
        }
    }

    private static Widget AddDeveloper(Canvas canvas, Menu46 menu)
    {
        var page = AddPage(canvas, "Developer Page", menu);
        var column = page.AddCard("Developer").AddColumn();
        // These handlers are static, so the page needs no link to the DebugActivator that sits on
        // the about page.
        Add("Toggle debug mode", DebugActivator.OnClickToggleDebugMode);
        Add("Toggle spawn in the station", DebugActivator.OnClickToggleDebugSpawnPoliceStation);
        Add("Toggle low-memory mode", DebugActivator.OnClickToggleDebugLowMemory);
        Add("Toggle FPS counter", DebugActivator.OnClickToggleFPSShow);
        Add("Advert inspector", DebugActivator.OnClickMediationTest);
        Add("Erase all data", DebugActivator.OnClickResetAll).Tinted(Theme.Red);
        return page;

        // Returns the button so that a caller can style it further, as the erase button does with
        // its red tint.
        Button Add(string caption, Action onClick) => column.AddButton(caption, onClick).Sized(400, 48);
    }

    // The page is whole without its tiles, which join the column when there is something to promote.
    private static Widget AddMoreGames(Canvas canvas, Menu46 menu)
    {
        var page = AddPage(canvas, "More Games Page", menu);
        var column = page.AddColumn(16);
        var games = column.AddCard("More Games", 620);
        var tiles = games.AddRow(14).Named("Promotions");
        // Offsets 0 to 3 go to the four tiles, so that they do not all ask for the same promotion.
        for (var offset = 0; offset < 4; offset++)
            tiles.AddPromotion(IASAdSize.Square, offset);
        menu.uiPubIas = tiles;
        page.AddPromotionInCorner(IASAdSize.Tall);
        var store = games.AddRow(18);
        store.AddLabel("See what else we have made.", Theme.BodySize, Theme.Muted);
        store
            .AddButton("Visit the Store", RatingPopupManager.OpenMoreGamesLink, Icons.Grid)
            .Keyed(Key.V)
            .Sized(220, 48);

        // The quit question is a second card in the same column, hidden at first. The one page
        // thus serves both for browsing and, once this card is shown, for confirming that the
        // player wants to leave.
        var quit = column.AddCard(null, 620).Hidden();
        quit.AddLabel("Do you want to quit?", 28).Bold();
        menu.uiPubQuit = quit;
        // Both rows go into the quit card and neither is hidden here. The choice between them
        // falls to whoever holds the two fields; with both visible, No and Yes would appear twice.
        menu.uiPubQuitYN = AddAnswers(canRate: false);
        menu.uiPubQuitYNR = AddAnswers(canRate: true);
        return page;

        // Both rows share their handlers and keys, so the answers work alike whether or not Rate
        // is offered.
        Row AddAnswers(bool canRate)
        {
            var answers = quit.AddRow();
            answers.AddButton("No", menu.onClickQuitNo).Keyed(Key.Backspace).Sized(180, Theme.ButtonHeight);
            if (canRate)
                answers.AddButton("Rate", menu.onClickQuitRate, Icons.Star).Keyed(Key.R).Sized(180, Theme.ButtonHeight);
            answers.AddMainButton("Yes", menu.onClickQuitYes).Tinted(Theme.Red).Sized(180, Theme.ButtonHeight);
            return answers;
        }
    }
}
