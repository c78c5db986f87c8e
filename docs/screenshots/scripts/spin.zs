# The prize wheel mid-turn: a spin pressed, the wheel still racing round under the pointer.
seed 3
clock 2026-12-23T10:00:00
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int first_time_coin 1
prefs-int Spinner 4
prefs-int Stars 120
prefs-int Coin 340
load HomeScene
frames 10
click SpinBtn
frames 20
click SpinStart
expect-pref-int Spinner 3
frames 340
shot ../spin.png
