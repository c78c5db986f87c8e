# A volley in flight, long enough after the release for the game to speed up (the indicator shows).
seed 3
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
aim 65
wait 5
shot ../volley.png
