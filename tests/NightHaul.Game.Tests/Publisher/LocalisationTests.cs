namespace NightHaul.Game.Tests.Publisher;

public class LocalisationTests
{
    [Fact]
    public void Every_language_of_the_game_has_a_table_with_every_english_key()
    {
        GameWorld.Create();
        var sheet = LocalizationIO.Sheet!;
        Assert.Equal(["EN", "DE", "ES", "FR", "IT", "PT", "RU"], sheet.languageCodes);
        // Every area's folder has one file a language, and each file has every key of its English file.
        var assembly = typeof(Localization).Assembly;
        var files = assembly.GetManifestResourceNames().Where(n => n.StartsWith("NightHaul.Game.Localisation.")).ToList();
        var folders = files.Select(n => n[..(n.LastIndexOf('/') + 1)]).Distinct().ToList();
        Assert.NotEmpty(folders);
        foreach (var folder in folders)
        {
            var english = Table(folder + "en.txt");
            foreach (var code in sheet.languageCodes)
            {
                var texts = Table(folder + code.ToLowerInvariant() + ".txt");
                Assert.Equal(english.Keys.Order(), texts.Keys.Order());
                Assert.All(texts.Values, t => Assert.NotEqual("", t));
            }
        }
        Assert.Equal(sheet.translationRows.Select(r => r.key).Order(), folders.SelectMany(f => Table(f + "en.txt").Keys).Order());

        Dictionary<string, string> Table(string name)
        {
            using var stream = assembly.GetManifestResourceStream(name);
            Assert.True(stream is not null, $"{name} is missing");
            return LocalizationTableText.Parse(new StreamReader(stream).ReadToEnd(), name);
        }
    }

    [Theory]
    [InlineData("fr_FR.UTF-8", "FR")]
    [InlineData("de_AT", "DE")]
    [InlineData("pt-BR", "PT")]
    [InlineData("zh_TW.UTF-8", "ZH-TW")]
    [InlineData("zh_CN", "ZH-CN")]
    [InlineData("hi_IN", "EN")]
    [InlineData(null, "EN")]
    public void Locales_map_to_table_codes(string? locale, string code) => Assert.Equal(code, LocalizationLanguageCode.FromLocale(locale));

    [Fact]
    public void A_language_without_a_table_falls_back_to_english_with_a_warning()
    {
        GameWorld.Create();
        LocalizationLanguageCode.SystemLocale = () => "ko_KR.UTF-8";
        int warnings = Log.WarningCount;
        Assert.Equal("EN", Localization.LanguageCode);
        Assert.Equal(warnings + 1, Log.WarningCount);
        Assert.Equal("Settings", Localization.GetTranslation("settings_title"));

        Localization.SetLanguage("RU");
        Assert.Equal("Настройки", Localization.GetTranslation("settings_title"));
        Assert.Equal("Réglages", Localization.GetTranslation("settings_title", "fr"));
    }

    [Fact]
    [ExpectsLoggedErrors]
    public void An_unknown_key_gives_the_empty_text_and_names_the_key()
    {
        GameWorld.Create();
        int errors = Log.ErrorCount;
        Assert.Equal("", Localization.GetTranslation("no_such_key"));
        Assert.Equal(errors + 1, Log.ErrorCount);
        Assert.Contains("no_such_key", Log.LastError);
    }

    [Fact]
    public void Longest_text_mode_picks_by_rough_width()
    {
        Assert.Equal((7, 8), (Localization.GetRoughLength("Mill"), Localization.GetRoughLength("Abcd")));
        var data = new LocalizationData
        {
            selectedSheetIndex = 5,
            sheetVersions =
            [
                new LocalizationSheet
                {
                    name = "test",
                    languageCodes = ["en", "fr"],
                    translationRows = [new LocalizationRow { key = "k", translations = ["Mill", "Abcd"] }],
                },
            ],
        };
        GameWorld.Create();
        LocalizationIO.Use(data);
        Assert.Equal("Mill", Localization.GetTranslation("k", "en"));
        Localization.LongestStringMode = true;
        Assert.Equal("Abcd", Localization.GetTranslation("k"));
    }

    [Fact]
    public void Labels_translate_themselves_and_a_group_joins_its_parts()
    {
        var label = new SceneObject("label");
        var text = label.Add(new Text());
        label.Add(new Translator { key = "settings_sound" });
        var group = new SceneObject("group");
        var groupText = group.Add(new Text());
        var a = new Translator { key = "settings_sound", _atStart = false };
        var b = new Translator { key = "settings_vibration", _atStart = false };
        group.Add(a);
        group.Add(b);
        group.Add(
            new TranslatorGroup
            {
                _label = groupText,
                listOfTranslatorData =
                [
                    new TranslatorGroup.TranslationDataSet
                    {
                        inFront = "> ",
                        Translator = a,
                        localizedTextToUpperCase = true,
                    },
                    new TranslatorGroup.TranslationDataSet { Translator = b, inBack = " <" },
                ],
            }
        );
        var world = GameWorld.Create(() => [label, group]);
        LocalizationLanguageCode.SystemLocale = () => "en_GB";
        world.StepFrames(1);
        Assert.Equal("Sound", text.text);
        Assert.Equal("> SOUNDVibration <", groupText.text);

        Localization.SetLanguage("DE");
        Assert.Equal("Ton", text.text);
        Assert.Equal("> TONVibration <", groupText.text);
    }

    [Fact]
    public void A_right_to_left_language_marks_and_right_aligns_a_label_and_another_clears_both()
    {
        var label = new SceneObject("label");
        var text = label.Add(new Text());
        var translator = label.Add(new Translator { key = "settings_sound" });
        GameWorld.Create(() => [label]).StepFrames(1);

        Localization.SetLanguage("HE");
        translator.UpdateRightToLeft();
        Assert.Equal((true, TextAlign.Right), (translator.rightToLeft, text.alignment));
        Localization.SetLanguage("EN");
        translator.UpdateRightToLeft();
        Assert.Equal((false, TextAlign.Left), (translator.rightToLeft, text.alignment));
    }

    [Fact]
    public void First_use_in_a_running_game_translates_the_labels_and_quitting_forgets_the_table()
    {
        var label = new SceneObject("label");
        var text = label.Add(new Text());
        label.Add(new Translator { key = "settings_sound", _atStart = false });
        var world = GameWorld.Create(() => [label]);
        LocalizationLanguageCode.SystemLocale = () => "de_DE";
        world.StepFrames(1);
        Assert.Equal("", text.text);

        Assert.Equal("Einstellungen", Localization.GetTranslation("settings_title"));
        Assert.Equal("Ton", text.text);

        var set = Localization.Set!;
        var data = LocalizationIO.Data;
        AppLifetime.RaiseQuitting();
        Assert.True(set.IsDisposed);
        Assert.NotSame(data, LocalizationIO.Data);
    }

    [Fact]
    public void The_developer_keys_cycle_the_languages_and_show_the_longest_texts()
    {
        var world = GameWorld.Create();
        LocalizationLanguageCode.SystemLocale = () => "en_US";
        Assert.Equal("EN", Localization.LanguageCode);
#if DEBUG
        Assert.NotNull(Scenes.FindComponent<LocalizationDebugger>());
#else
        // A player's build has no developer keys.
        Assert.Null(Scenes.FindComponent<LocalizationDebugger>());
#endif

#if DEBUG
        foreach (var expected in new[] { "EN", "DE" })
        {
            world.Input.QueueKey(Key.L, true);
            world.StepFrames(1);
            world.Input.QueueKey(Key.L, false);
            world.StepFrames(1);
            Assert.Equal(expected, Localization.LanguageCode);
        }
        world.Input.QueueKey(Key.O, true);
        world.StepFrames(1);
        Assert.Equal("Конфиденциальность", Localization.GetTranslation("settings_privacy"));
#endif
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("http://example.org", true)]
    [InlineData("{temp}", true)]
    [InlineData("{temp}/no-such-folder-here", false)]
    [InlineData("relative/folder", false)]
    [InlineData("file:///etc", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(" https://example.org", false)]
    [InlineData("https://example.org\n; rm -rf ~", false)]
    [InlineData("", false)]
    public void Only_web_addresses_and_existing_folders_go_to_the_system_opener(string link, bool safe)
    {
        string temp = Path.TrimEndingDirectorySeparator(Path.GetTempPath());
        link = link.Replace("{temp}", temp, StringComparison.Ordinal).Replace("\\n", "\n", StringComparison.Ordinal);
        Assert.Equal(safe, SystemLinkOpener.IsSafe(link));
    }
}
