namespace Ulmarin;

/// <summary>Builds the whole interface, once, and starts the game in it.</summary>
public static class Interface
{
    public const string Font = "fonts/UlmarinKai.ttf";

    private const string Language = "Chinese";

    /// <summary>Puts the title screen on the stage; the rest follows with the next frame.</summary>
    /// <param name="developer">Adds the developers' keys and the advertising service's own buttons.</param>
    public static void Launch(bool developer = false)
    {
        var stage = App.Current.Stage.On(Looks.Stage);
        var services = stage.Add(new Node().Named("Services").Hidden());
        services.Attach(new GlobalController());
        services.Attach(new ItemController());

        // From the back to the front.
        var play = Stack().Named("主界面").Hidden().Keep(out Game.主界面);
        var (life, waiting, store) = (Stack(), Stack(), Stack());
        var title = TitleScreen.Build(play);
        stage.Holding(play, life, title, waiting, LoginPanel.Build(title, store), store);

        App.Current.Clock.Start(async () =>
        {
            await Wait.NextFrame;
            stage.Holding(Covers.StartFailure(), new Notice("提醒", "提醒").Keep(out Game.Alert), QuitWarning.Build());
            await Game.Start(BuildTheRest);
        });

        void BuildTheRest()
        {
            var saving = Covers.Saving();
            play.Add(PlayScreen.Build(title, saving, developer));
            life.Holding(OpeningScreen.Build(), EndPanel.Build(), CreationPanel.Build(title, play));
            waiting.Holding(Covers.Loading(), saving, Covers.Hint());

            services.Attach(new LanguageController { DefaultLanguage = Language });
            services.Attach(new SceneLanguage { DefaultLanguage = Language });
            services.Attach(new SaveController());
            services.Attach(new 地图数据控制());
            services.Attach(new 当前玩家编号());
            services.Attach(new AppStatusBar());
            if (developer) services.Attach(new Tester());
            Game.Store = Store.Local(new StoreDialogs(store));
        }
    }
}
