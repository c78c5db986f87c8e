# QUIT in the quit dialog: the farewell, just before the game closes.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
load HomeScene
frames 5
key back
frames 5
click Later
frames 20
shot ../farewell.png
