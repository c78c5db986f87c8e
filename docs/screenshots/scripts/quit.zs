# Escape in the hub: the quit dialog.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
load HomeScene
frames 5
key back
frames 10
shot ../quit.png
