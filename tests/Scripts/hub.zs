# A player's round trip: the loading screen, the hub's first visit, every tab, level 2 from the
# level select, a won level and back home, Escape over the try-ball offer, and the quit dialog's farewell (the game closes 1.5 s after it).
seed 1
prefs-int Demo 2
prefs-int LevelStatus2 1
resource Levels/Level2 board-one-brick.txt
load Loading
expect-scene Loading
wait 2.5
expect-text LoadingText 50 %
wait 2.6
expect-scene HomeScene
expect-active StartCanvas true
click HomeScene1
frames 2
expect-active StartCanvas false
expect-pref-int Life 5
click CoinReward
frames 2
expect-pref-int Coin 100
click Extra_Mode_Btn
wait 0.3
click Ball_Screen_Btn
wait 0.3
click Shop_Btn
wait 0.3
click Home_Screen_Btn
wait 0.3
click Level_Screen_Btn
frames 2
click Canvas/Screens/Level_Screen/LevelView/Content/1/2
frames 2
expect-scene PlayScene
expect-pref-int Level 2
key back
expect-active ExitDiolog1 true
click ExitDiolog1/Panel/Resume_Button
frames 2
expect-active ExitDiolog1 false
until turn-idle 5
aim 90
until-active winScreen 30
click winScreen/Panel/Buttons/Claim_Button
frames 2
expect-scene HomeScene
expect-pref-int Level 3
# Back from a level the try-ball offer opens by itself: Escape closes it first, then asks to quit.
expect-active TryBall_Panel true
key back
frames 1
expect-active TryBall_Panel false
expect-active ExitDiolog false
key back
expect-active ExitDiolog true
click Later
wait 1.0
expect-active GreatingPopup true
