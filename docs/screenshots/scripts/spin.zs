# The wheel button opens the prize-wheel screen (the wheel itself comes later).
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
load HomeScene
frames 5
click SpinBtn
frames 10
shot ../spin.png
