# A board mid-volley: plain, coin, ice and bomb bricks and the extra-ball items, the numbers falling
# and the colours shifting as the balls hit.
seed 5
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
aim 80
wait 4
shot ../bricks.png
