# A volley with the galaxy ball bought in the shop: level play draws every ball with the skin in use.
seed 3
prefs-int Demo 2
prefs-int Level 1
prefs-int GalaxyBuy 1
prefs-text BallType Galaxy
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
aim 72
wait 2.5
shot ../skin-play.png
