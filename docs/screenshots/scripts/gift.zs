# Level 10 offers the gift: the panel after the box was tapped open.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 10
prefs-int Coin 120
load HomeScene
frames 5
click GiftBtn
frames 30
click gift
frames 24
shot ../gift.png
