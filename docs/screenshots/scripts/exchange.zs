# The star exchange just after trading 100 stars for 2000 coins: the stars and coins burst from the offer.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 12
prefs-int Coin 340
prefs-int Stars 260
load HomeScene
frames 5
click Shop_Btn
frames 30
click Start_Convert_Button_01
frames 12
expect-pref-int Stars 160
expect-pref-int Coin 2340
shot ../exchange.png
