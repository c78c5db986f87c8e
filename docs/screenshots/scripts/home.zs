# The home tab of a player some levels in: wallets, the title art, PLAY on the current level.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 7
prefs-int Coin 340
prefs-int Stars 45
load HomeScene
frames 30
shot ../home.png
