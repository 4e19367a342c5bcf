global using BedroomStep = Norvane.Duskhollow.Tutorial.TutorialState.Bedroom.InternalStates;
global using DailyRewardStep = Norvane.Duskhollow.Tutorial.TutorialState.DailyReward.InternalStates;
global using FirstPlayStep = Norvane.Duskhollow.Tutorial.TutorialState.FirstPlay.InternalStates;
global using MainMenuStep = Norvane.Duskhollow.Tutorial.TutorialState.MainMenu.InternalStates;
global using OutfitsStep = Norvane.Duskhollow.Tutorial.TutorialState.Outfits.InternalStates;
global using SecondPlayStep = Norvane.Duskhollow.Tutorial.TutorialState.SecondPlay.InternalStates;
