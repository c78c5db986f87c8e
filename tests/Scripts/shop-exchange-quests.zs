# On the real home scene: buy a ball with exactly 1000 coins, play with it, trade stars, read the quests.
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 3
prefs-int Demo 2
prefs-int Coin 1000
prefs-int Stars 120
prefs-int HighestLvl 3
load HomeScene
frames 5
click Ball_Screen_Btn
frames 20
expect-text Canvas/Screens/Ball_Screen/ShopManager/Ball/Buy/Label InUse
click Canvas/Screens/Ball_Screen/ShopManager/Candy/Buy
expect-pref-int Coin 0
expect-pref-int CandyBuy 1
expect-pref-text BallType Candy
expect-text Canvas/Screens/Ball_Screen/ShopManager/Candy/Buy/Label InUse
expect-text Canvas/Screens/Ball_Screen/ShopManager/Ball/Buy/Label Unlocked
# Too few coins now: the next ball is refused.
click Canvas/Screens/Ball_Screen/ShopManager/Sun/Buy
expect-log Not Enough Coins For Balls Purchase
expect-text Canvas/Screens/Ball_Screen/ShopManager/Sun/Buy/Label 1000
click Shop_Btn
frames 20
click Start_Convert_Button_02
expect-log Not_Enough_Stars
expect-active Not_Enough_Panle true
click Start_Convert_Button_01
expect-pref-int Stars 20
expect-pref-int Coin 2000
click Home_Screen_Btn
frames 20
click Quests_Btn
frames 5
expect-text Canvas/QuestsPopup/Panel/daily/lvlQuest/Slider/Label 3/10
expect-text Canvas/QuestsPopup/Panel/daily/ballQuest/Slider/Label 0/10
click Canvas/QuestsPopup/Panel/Close
frames 2
expect-active Canvas/QuestsPopup false
load PlayScene
frames 5
expect-scene PlayScene
