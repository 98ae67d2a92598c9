# Fights on the weapon grid. Only survivors who are not out at work can take a post.

== Scarecrow
The allotment society always put up a scarecrow in February. This year they have put up the treasurer.
edith: He's been on that pole a week, waving, and it's drawing them from miles. They're trampling the only seed beds in town.
edith? It'll want every hand that isn't out at work, and something in each of them.{#n}{#Ac}
* Clear the beds.
  edith: Mind the rhubarb.
  => challenge
* Creep in at night and save what seed we can.
  You get out with one drawer of the seed cabinet. It is all radishes.
  => gain +30 food; end

== ScarecrowWon
The treasurer is lifted down and thanked for his service. In his blazer is the society's subscription money, and the key to the compost.
=> reward; end

== ScarecrowLost
The beds are a ploughed field, and not in the good way. You dropped the lunch basket at the gate.
=> punish; end

== NumberNine
dolores: The number 9 is due at the Cross at 4.15, and it's going to be there. I've two passengers. They've been on since the terminus, in November.
dolores: Thing is, I've got rather a lot of people running for the bus. And I have never in my life pulled away from somebody running.
dolores? So either you're at the stop with everyone who's not at work, or I break the habit of a lifetime.{#n}{#Ac}
* We'll be at the stop.
  Far up the hill, a bell rings twice.
  => challenge
* Drive on, Dolores. Don't stop.
  She goes through the Cross at fifty with her eyes shut, and sets them down at the next town. On the way back she throws you the fare box, and won't talk.
  => gain +1000 coins; end

== NumberNineWon
dolores: 4.15. Thank you. Mind the step, and the gentleman under it.
The two passengers get down stiffly, thank the driver, and ask whether there is anywhere to stay.
=> reward; end

== NumberNineLost
The bus gets away with its doors full of arms. It is four minutes late, and the town pays for the windows.
=> punish; end

== LowWater
The Senn has dropped a yard in the heat, and there on the mud is the Patience: the first of the autumn barges, the one that brought the fever.
anselm: Hatches chained from the outside. Somebody knew. She was carrying the quarter's wages for the whole valley, and sixty passengers.
anselm? Those chains won't see out the week. We can open her on our terms, with all who aren't at work, or burn her as she lies.{#n}{#Ac}
* Form a line, and knock off the chains.
  The hatch lifts by itself.
  => challenge
* Burn her.
  She burns for two days. When the ash has cooled, the children pick blobs of melted money out of the mud.
  => gain +2000 coins; end

== LowWaterWon
The strongbox is in the cabin, with the log. The last entry says: "Will not land them. Have dropped anchor. God forgive me, it is dragging."
=> reward; end

== LowWaterLost
They come up the bank and through the net lofts, and it is a long time before anyone will go down to the water again.
=> punish; end

== MillFire
adeyemi: The mill's drying loft is alight, and there are three people on the roof that we never knew were in there. I'm going up.
adeyemi: The fire I can manage. But it's a beacon, and everything for five miles is on its way to have a look.
adeyemi? I need ten minutes with nobody biting the foot of my ladder. Whoever isn't at work.{#n}{#Ac}
* You'll have your ten minutes.
  The Captain is already at the second floor.
  => challenge
* Have them jump for the millpond, and run.
  One of them trusts you enough to jump. The Captain stands looking at the roof for a long time, and has to be led away.
  => gain +1 survivor; end

== MillFireWon
Three come down the ladder. The Captain goes back in, to everybody's horror, and comes out with a cat.
=> reward; end

== MillFireLost
The ladder goes over. The Captain comes out through the wheel pit, alone, and asks for a new hose in a very level voice.
=> punish; end

== DeadAir
lou: This is Midnight Lou, with a request. It's from me. I left the studio door on the latch, and I'm broadcasting from on top of the record cupboard.
lou: Now, I could keep quiet and they'd drift off by morning. But there's folk out there who only know they're alive because I tell them so at twelve.
lou? So I'm going to play something loud, and if anyone's not at work, the car park's lovely this time of year.{#n}{#Ac}
* Turn it up, Lou.
  It is a polka.
  => challenge
* Signal her to stay quiet.
  At midnight there is only hiss. The Margit, fearing the worst, leaves a hamper on the quay with a black ribbon round it.
  => gain +150 food; end

== DeadAirWon
lou: That was the Duderu Volunteers, live. If you liked it, send money. And do you know, listeners, I believe they will.
=> reward; end

== DeadAirLost
Lou gets out by the skylight. The polka, which has stuck, plays for three days, and the valves have to be replaced.
=> punish; end

== Carols
They have come every December for two centuries, and they see no reason to stop. St Brannock's choir is coming up the lane, in order of height, with the congregation.
sister: They've lost the words, but that's "In the Bleak Midwinter". The altos are flat. The altos were always flat.
sister? They'll stand at the door until they get something. I would like them to have their rest. Bring all who aren't at work.{#n}{#Ac}
* Let them finish the verse first.
  Everyone takes off their hat, and then puts it back on, and takes aim.
  => challenge
* Put out mince pies and turn off the lights. (200 food)
  They tread the pies into the step and move on, satisfied. The smallest leaves the collecting tin behind.
  => gain -200 food, +6000 coins; end

== CarolsWon
Snow settles on the lane. The Sister sings the last verse by herself, and then picks up the roof fund, which they had been carrying all year.
=> reward; end

== CarolsLost
They do all six verses, in the pantry.
=> punish; end
