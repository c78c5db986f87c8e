# The ball shop of a player who bought two skins and plays with the galaxy ball; 1000 coins buy the
# starlet, which is then the ball in use.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 12
prefs-int Coin 2350
prefs-int Stars 38
prefs-int first_time 1
prefs-int BallBuy 1
prefs-int HoopsBuy 1
prefs-int GalaxyBuy 1
prefs-text BallType Galaxy
load HomeScene
frames 5
click Ball_Screen_Btn
frames 30
expect-text Canvas/Screens/Ball_Screen/ShopManager/Galaxy/Buy/Label InUse
expect-text Canvas/Screens/Ball_Screen/ShopManager/Hoops/Buy/Label Unlocked
shot ../shop.png
click Canvas/Screens/Ball_Screen/ShopManager/Starlet/Buy
frames 30
expect-pref-int Coin 1350
expect-pref-int StarletBuy 1
expect-pref-text BallType Starlet
expect-text Canvas/Screens/Ball_Screen/ShopManager/Starlet/Buy/Label InUse
expect-text Canvas/Screens/Ball_Screen/ShopManager/Galaxy/Buy/Label Unlocked
shot ../shop-bought.png
