# Three lives or fewer: the life-reward panel at the start of the hub.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 2
load HomeScene
frames 20
shot ../lives.png
