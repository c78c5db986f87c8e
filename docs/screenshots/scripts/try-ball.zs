# Back home after a level, the try-ball panel offers three skins for free; the second one is picked
# and played with.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 4
prefs-int Demo 2
prefs-int first_time 1
prefs-int BallBuy 1
prefs-text BallType Ball
load HomeScene
frames 5
load PlayScene
frames 30
load HomeScene
frames 5
expect-active Canvas/TryBall_Panel true
click Canvas/TryBall_Panel/ShopManager/#1/Pick
frames 20
shot ../try-ball.png
click Canvas/TryBall_Panel/PurchageBall
wait 0.5
expect-active Canvas/TryBall_Panel false
expect-pref-int UsedSkin 1
