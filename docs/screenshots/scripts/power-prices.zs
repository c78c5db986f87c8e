# Power-ups with an empty stock show their price; a purchase without the coins for it says so.
seed 1
prefs-int Demo 2
prefs-int Level 1
prefs-int InitPower 1
prefs-int Ball 0
prefs-int Hammer 0
prefs-int Rocket 0
prefs-int Line 0
prefs-int Block 0
prefs-int Coin 120
load PlayScene
frames 10
click PowerCanvas/PowerBar/Hammer_Btn
expect-active PowerCanvas/PowerBar/Notice true
expect-text PowerCanvas/PowerBar/Notice/Text Not enough coins
expect-pref-int Hammer 0
expect-pref-int Coin 120
frames 20
shot ../power-prices.png
